using System.Numerics;

namespace BallGame.Engine;

/// <summary>Trigger contacts between colliders, found once per step.
/// <para>A step finds the pairs that touch (at least one side moving; a moving collider is swept along its path since
/// the previous step, see <see cref="Body"/>), compares them with the pairs of the previous step and sends, in this
/// order: exits, enters, stays. Each group is ordered by the pair's collider instance ids, lower id first, and each
/// pair's event goes to the lower-id side first. A pair that begins sends no stay in the same step.</para>
/// <para>A collider that is disabled, hidden (also through a parent) or destroyed leaves the physics world at once;
/// its contacts end at the next step, which sends the exit to both sides (to behaviours still alive). A collider
/// that comes back, or a new one, joins at the next step, with fresh contacts. Events are sent from a snapshot: once
/// one side of a pair leaves during dispatch, the rest of that pair's events in the step are skipped.</para></summary>
public sealed class PhysicsWorld
{
    static readonly Action<Behaviour, Collider> SendEnter = Callbacks.OnTriggerEnter;
    static readonly Action<Behaviour, Collider> SendStay = Callbacks.OnTriggerStay;
    static readonly Action<Behaviour, Collider> SendExit = Callbacks.OnTriggerExit;
    static readonly Comparison<Contact> ByKey = Contact.CompareByKey;

    readonly World world;
    /// <summary>Registered colliders, kept sorted by the low z of their bounds between steps; the bounds of the
    /// current step sit at the same index.</summary>
    readonly List<Collider> colliders = new();
    SweepBounds[] bounds = new SweepBounds[64];
    readonly List<int> activeMoving = new();
    readonly List<int> activeStatic = new();
    readonly Dictionary<long, Contact> contactsByKey = new();
    List<Contact> contacts = new();
    List<Contact> nextContacts = new();
    readonly List<Contact> exits = new();
    readonly List<Contact> enters = new();
    readonly List<Contact> stays = new();
    readonly Stack<Contact> spareContacts = new();
    readonly List<Behaviour> receivers = new();
    int step;
    int lastStepFrame;

    internal PhysicsWorld(World world)
    {
        this.world = world;
    }

    /// <summary>Colliders taking part at the moment.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Pairs touching as of the last step (one that lost a side since ends at the next step).</summary>
    public int ContactCount => contacts.Count;

    internal void Register(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            return;
        }
        collider.Epoch++;
        collider.SetBody(collider.GameObject.GetComponent<Body>());
        collider.ForgetPose();
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (bounds.Length < colliders.Count)
        {
            Array.Resize(ref bounds, bounds.Length * 2);
        }
    }

    internal void Unregister(Collider collider)
    {
        var slot = collider.Slot;
        if (slot < 0)
        {
            return;
        }
        collider.Epoch++;
        collider.Slot = -1;
        var last = colliders.Count - 1;
        if (slot != last)
        {
            var moved = colliders[last];
            colliders[slot] = moved;
            moved.Slot = slot;
        }
        colliders.RemoveAt(last);
    }

    internal void Step()
    {
        step++;
        var frame = world.Time.FrameCount;
        // After a pause (ticks without a step) the previous centres are stale; sweeping from them would touch all
        // that the object passed while time stood still, so the first step after it tests current poses only.
        var continuous = frame == lastStepFrame + 1;
        lastStepFrame = frame;
        PrepareColliders(continuous);
        SortByLowZ();
        EndContactsWithDepartedSides();
        FindOverlaps();
        SortOutContacts();
        Dispatch();
    }

    void PrepareColliders(bool continuous)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            collider.RefreshWorldShape();
            var body = collider.AttachedBody;
            ref var entry = ref bounds[i];
            entry.Moving = body != null;
            if (body == null)
            {
                entry.Min = collider.ShapeMin;
                entry.Max = collider.ShapeMax;
                continue;
            }
            var motion = Vector3.Zero;
            if (continuous && collider.HasPreviousCenter)
            {
                motion = collider.WorldCenter - collider.PreviousCenter;
                if (motion.LengthSquared() > body.MaxSweepDistance * body.MaxSweepDistance)
                {
                    motion = Vector3.Zero;
                }
            }
            collider.Motion = motion;
            collider.PreviousCenter = collider.WorldCenter;
            collider.HasPreviousCenter = true;
            entry.Min = Vector3.Min(collider.ShapeMin, collider.ShapeMin - motion);
            entry.Max = Vector3.Max(collider.ShapeMax, collider.ShapeMax - motion);
        }
    }

    /// <summary>Insertion sort: the order barely changes from step to step, so this is close to one pass.</summary>
    void SortByLowZ()
    {
        for (var i = 1; i < colliders.Count; i++)
        {
            var key = bounds[i].Min.Z;
            if (bounds[i - 1].Min.Z <= key)
            {
                continue;
            }
            var item = colliders[i];
            var itemBounds = bounds[i];
            var j = i - 1;
            while (j >= 0 && bounds[j].Min.Z > key)
            {
                var shifted = colliders[j];
                colliders[j + 1] = shifted;
                bounds[j + 1] = bounds[j];
                shifted.Slot = j + 1;
                j--;
            }
            colliders[j + 1] = item;
            bounds[j + 1] = itemBounds;
            item.Slot = j + 1;
        }
    }

    void EndContactsWithDepartedSides()
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (!contact.IsCurrent)
            {
                EndContact(contact);
            }
        }
    }

    /// <summary>Sort and sweep along z: each collider, in order of its low z, is tested against the earlier ones whose
    /// bounds still reach it; moving ones against both kinds, static ones against moving ones only.</summary>
    void FindOverlaps()
    {
        activeMoving.Clear();
        activeStatic.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            TestAgainst(activeMoving, i);
            if (bounds[i].Moving)
            {
                TestAgainst(activeStatic, i);
                activeMoving.Add(i);
            }
            else
            {
                activeStatic.Add(i);
            }
        }
        activeMoving.Clear();
        activeStatic.Clear();
    }

    void TestAgainst(List<int> active, int slot)
    {
        ref var entry = ref bounds[slot];
        var lowZ = entry.Min.Z;
        var i = 0;
        while (i < active.Count)
        {
            var otherSlot = active[i];
            ref var other = ref bounds[otherSlot];
            if (other.Max.Z < lowZ)
            {
                // Everything later in the sweep starts further along z, so this one is done with.
                var last = active.Count - 1;
                active[i] = active[last];
                active.RemoveAt(last);
                continue;
            }
            if (other.Min.X <= entry.Max.X && entry.Min.X <= other.Max.X && other.Min.Y <= entry.Max.Y && entry.Min.Y <= other.Max.Y)
            {
                TestPair(colliders[otherSlot], colliders[slot]);
            }
            i++;
        }
    }

    /// <summary>A pair that is not touching yet begins when the sweep meets; one that is touching lasts while the
    /// shapes overlap where they are now. So a thin trigger crossed within a step is entered (and left at the next
    /// step), while a collider passing from one trigger to the next leaves the first in the step it enters the second.</summary>
    void TestPair(Collider a, Collider b)
    {
        var (first, second) = a.InstanceId < b.InstanceId ? (a, b) : (b, a);
        if (contactsByKey.TryGetValue(Contact.KeyOf(first, second), out var contact))
        {
            if (Overlap.Test(first, second, swept: false))
            {
                contact.SeenStep = step;
            }
            return;
        }
        if (!Overlap.Test(first, second, swept: true))
        {
            return;
        }
        contact = spareContacts.Count > 0 ? spareContacts.Pop() : new Contact();
        contact.Begin(first, second, step);
        contactsByKey.Add(contact.Key, contact);
        enters.Add(contact);
    }

    void EndContact(Contact contact)
    {
        contact.Ended = true;
        contactsByKey.Remove(contact.Key);
        exits.Add(contact);
    }

    /// <summary>Contacts of the last step seen again stay; the others end. The live list, kept in key order, becomes
    /// the stays merged with the enters.</summary>
    void SortOutContacts()
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.Ended)
            {
                continue;
            }
            if (contact.SeenStep == step)
            {
                stays.Add(contact);
            }
            else
            {
                EndContact(contact);
            }
        }
        exits.Sort(ByKey);
        enters.Sort(ByKey);
        nextContacts.Clear();
        var s = 0;
        var e = 0;
        while (s < stays.Count || e < enters.Count)
        {
            var takeStay = e == enters.Count || (s < stays.Count && stays[s].Key < enters[e].Key);
            nextContacts.Add(takeStay ? stays[s++] : enters[e++]);
        }
        (contacts, nextContacts) = (nextContacts, contacts);
        nextContacts.Clear();
    }

    void Dispatch()
    {
        for (var i = 0; i < exits.Count; i++)
        {
            var contact = exits[i];
            if (contact.FirstInformed)
            {
                Deliver(contact.First, contact.Second, SendExit);
            }
            if (contact.SecondInformed)
            {
                Deliver(contact.Second, contact.First, SendExit);
            }
        }
        for (var i = 0; i < enters.Count; i++)
        {
            var contact = enters[i];
            if (!contact.IsCurrent)
            {
                continue;
            }
            contact.FirstInformed = true;
            Deliver(contact.First, contact.Second, SendEnter);
            if (!contact.IsCurrent)
            {
                continue;
            }
            contact.SecondInformed = true;
            Deliver(contact.Second, contact.First, SendEnter);
        }
        for (var i = 0; i < stays.Count; i++)
        {
            var contact = stays[i];
            if (!contact.IsCurrent)
            {
                continue;
            }
            Deliver(contact.First, contact.Second, SendStay);
            if (contact.IsCurrent)
            {
                Deliver(contact.Second, contact.First, SendStay);
            }
        }
        for (var i = 0; i < exits.Count; i++)
        {
            exits[i].Release();
            spareContacts.Push(exits[i]);
        }
        exits.Clear();
        enters.Clear();
        stays.Clear();
    }

    /// <summary>Calls every awake, live behaviour on the collider's own object (not its parents or children), enabled
    /// or not: a contact belongs to the object, and a handler may enable a behaviour in response.</summary>
    void Deliver(Collider self, Collider other, Action<Behaviour, Collider> send)
    {
        var components = self.GameObject.Components;
        receivers.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour and not Collider && behaviour.Awakened && !behaviour.IsDestroyed)
            {
                receivers.Add(behaviour);
            }
        }
        for (var i = 0; i < receivers.Count; i++)
        {
            var receiver = receivers[i];
            if (!receiver.IsDestroyed)
            {
                send(receiver, other);
            }
        }
        receivers.Clear();
    }
}
