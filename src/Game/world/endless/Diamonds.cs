/*
 * Each showing switches the fan effect, Obj and Obj's direct children back on, and Update then
 * turns Obj by a fixed step.
 */
using BallGame.Engine;

namespace BallGame.world.endless;

/// <summary>A spinning diamond decoration, whole again each time it is shown.</summary>
public sealed class Diamonds : Behaviour
{
    /// <summary>
    /// Applied per frame without Time.DeltaTime, so 60 frames add up to -180.
    /// </summary>
    public const float Step = -3f;

    public GameObject? Obj;
    public GameObject? effect_electric_fan;

    protected override void OnEnable()
    {
        effect_electric_fan?.SetActive(true);
        if (Obj == null)
        {
            return;
        }
        Obj.SetActive(true);
        for (var i = 0; i < Obj.Transform.ChildCount; i++)
        {
            Obj.Transform.GetChild(i).GameObject.SetActive(true);
        }
    }

    protected override void Update() => Obj?.Transform.Rotate(0f, Step, 0f);
}
