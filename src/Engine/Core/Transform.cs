/*
 * Keeps an object's local pose as the source of truth and derives world values from it through the
 * chain of parents. Pose setters end in MarkDirty, which flags the cached matrices of the subtree;
 * LocalToWorld rebuilds them when next read. World-space setters convert into the parent's space
 * and then write the local value. SetParent keeps Parent, the parent's child list and the world's
 * root list in step, and cloning and destruction use the narrower internal methods.
 */
using System.Numerics;

namespace BallGame.Engine;

/// <summary>Position, rotation and scale of an object relative to its parent, and the place in the hierarchy.
/// Axes: x right, y up, z forward; rotations follow Euler degrees applied z, then x, then y.</summary>
public class Transform : Component
{
    readonly List<Transform> children = new();
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While this is set, every descendant must be dirty too, because MarkDirty stops at a dirty
    /// transform.
    /// </summary>
    bool worldDirty = true;

    public Transform? Parent { get; private set; }

    /// <summary>Children in order, inactive ones included.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }
            return t;
        }
    }

    /// <summary>Raised when this transform or an ancestor moves, so caches that depend on the world pose can refresh.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Keeps the quaternion at unit length, so rounding errors do not build up over
            // repeated Rotate calls.
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                // Vectors are rows here, so the leftmost matrix applies first: scale, rotation,
                // translation, then the parent. Reading the parent's property also cleans its
                // ancestors, so a clean transform never sits under a dirty one.
                localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// A zero scale on an axis leaves no inverse; identity is returned then, and
    /// InverseTransformPoint gives its input back unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // With an unrotated parent at x = 10 and scale 2, world x = 14 is stored as local x = 2.
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        // In a quaternion product the right factor applies first, so the local turn comes before
        // the parent's. This is not cached: each read walks up to the root.
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale, ignoring the skew that rotated non-uniform parents would add.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Uses rotation only, so length is kept; TransformPoint also applies scale and translation.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Moves by an offset: in its own axes (rotation only, not scale) or in world axes.</summary>
    public void Translate(Vector3 offset, Space space = Space.Self)
    {
        Position += space == Space.Self ? Vector3.Transform(offset, Rotation) : offset;
    }

    public void Translate(float x, float y, float z, Space space = Space.Self) => Translate(new Vector3(x, y, z), space);

    /// <summary>Turns by Euler degrees about its own axes or about the world axes.</summary>
    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var turn = Rotations.Euler(eulerDegrees);
        if (space == Space.Self)
        {
            // On the right, the turn applies before the existing rotation and so acts about the
            // object's own axes; on the left, as below, it acts about the world's.
            LocalRotation = localRotation * turn;
        }
        else
        {
            Rotation = turn * Rotation;
        }
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        // A target at this position gives no direction, and normalizing it would give NaN, so the
        // rotation is left alone.
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        }
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }
        // The walk starts at the new parent itself, so it also refuses parenting to oneself. It
        // runs before anything is changed, so a throw leaves the hierarchy intact.
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("a transform cannot become its own descendant");
            }
        }
        // These derive from the current parent, so they must be read before the links change.
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var world = GameObject.World;
        if (Parent != null)
        {
            Parent.children.Remove(this);
        }
        else
        {
            world.RemoveRoot(GameObject);
        }
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            AssignScene(this, parent.GameObject.SceneName);
        }
        else
        {
            world.AddRoot(GameObject);
        }
        if (worldPositionStays)
        {
            Rotation = rotation;
            // Dividing by the parent's scale keeps the world scale: 2 under a parent of 4 becomes
            // 0.5. An axis where the parent's scale is 0 takes the world scale as it is, avoiding
            // a division by zero.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
            MarkDirty();
            Position = position;
        }
        else
        {
            // The local pose is unchanged, but the cached matrix was built from the old parent.
            MarkDirty();
        }
        // Both calls come last, so they see the new parent, scene and pose.
        OnParentChanged();
        world.Lifecycle.RefreshActive(GameObject);
    }

    static void AssignScene(Transform t, string scene)
    {
        t.GameObject.SceneName = scene;
        foreach (var child in t.children)
        {
            AssignScene(child, scene);
        }
    }

    /// <summary>Called after the parent changed; rect transforms refresh their layout here.</summary>
    protected virtual void OnParentChanged()
    {
    }

    public int GetSiblingIndex() => Parent == null ? GameObject.World.RootIndex(GameObject) : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            GameObject.World.SetRootIndex(GameObject, index);
            return;
        }
        var list = Parent.children;
        list.Remove(this);
        // The count is taken after the removal, so index is the final place: of three children,
        // int.MaxValue clamps to 2 and appends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.OnChildrenReordered();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Called when children were reordered; layout groups listen here.</summary>
    protected virtual void OnChildrenReordered()
    {
    }

    /// <summary>A descendant by a path of child names ("Panel/Title"), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        // Takes the first child matching each name and does not go back: if two children are
        // called "Panel" and only the second holds "Title", "Panel/Title" gives null.
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Unlike SetParent, this neither adds the object to the world's roots nor calls
    /// OnParentChanged; for a root it does nothing.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
    }

    internal void CopyPoseFrom(Transform original)
    {
        // Writes the fields directly so that the subtree is marked once rather than three times.
        localPosition = original.localPosition;
        localRotation = original.localRotation;
        localScale = original.localScale;
        MarkDirty();
    }

    /// <summary>Adds a child during cloning without touching poses or activation.</summary>
    internal void AdoptClonedChild(Transform child)
    {
        // Nothing here removes the child from an earlier parent or from the world's roots, so the
        // caller must pass one that is in neither list.
        child.Parent = this;
        children.Add(child);
        child.MarkDirty();
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        // Only the pose is copied; the clone's links are made by AdoptClonedChild.
        CopyPoseFrom((Transform)original);
    }

    void MarkDirty()
    {
        // Counted before the early return, so this transform's own repeated writes show even while
        // it is dirty. One operation may raise it several times, so compare versions for
        // inequality, not for a step of one.
        Version++;
        if (worldDirty)
        {
            // A dirty transform's descendants are dirty already.
            return;
        }
        worldDirty = true;
        foreach (var child in children)
        {
            child.MarkDirty();
        }
    }
}
