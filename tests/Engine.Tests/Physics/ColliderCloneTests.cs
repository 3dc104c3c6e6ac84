/*
 * Checks that Instantiate copies the settings of colliders and body, and that the copy works in
 * physics. The template stays inactive, so its own colliders stay out of the simulation and only
 * the activated clone can cause events.
 */
using System.Numerics;

namespace BallGame.Engine.Tests;

public class ColliderCloneTests
{
    [Fact]
    public void CloneKeepsShapeEnabledFlagAndBody()
    {
        var rig = new TriggerRig();
        var template = new GameObject("template");
        template.SetActive(false);
        var box = template.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 1, 0);
        box.Size = new Vector3(2, 3, 4);
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Radius = 0.75f;
        sphere.Enabled = false;
        template.AddComponent<Body>().MaxSweepDistance = 7f;
        rig.Recorder(template);

        var clone = EngineObject.Instantiate(template);
        // The clone's recorder gets the rig's log before it is activated, so that no callback
        // comes before there is a shared log to write to.
        clone.GetComponent<TriggerRecorder>()!.Log = rig.Log;
        clone.SetActive(true);

        var clonedBox = clone.GetComponent<BoxCollider>()!;
        var clonedSphere = clone.GetComponent<SphereCollider>()!;
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(2, 3, 4)), (clonedBox.Center, clonedBox.Size));
        Assert.Equal((0.75f, false), (clonedSphere.Radius, clonedSphere.Enabled));
        Assert.Equal(7f, clone.GetComponent<Body>()!.MaxSweepDistance);
        Assert.True(clonedBox.IsMoving);
        // Only the clone's box counts: the template is inactive and the cloned sphere is disabled.
        Assert.Equal(1, rig.World.Physics.ColliderCount);

        // The cloned box reaches from Y -0.5 to 2.5 and the gate from 2.4 to 2.5. Losing either
        // the centre or the size would end the box at 1.5 or lower, and no event would come.
        rig.Box("gate", new Vector3(0, 2.45f, 0), new Vector3(1, 0.1f, 1));
        Assert.Equal(new[] { "template(Clone) enter gate", "gate enter template(Clone)" }, rig.Tick());
    }
}
