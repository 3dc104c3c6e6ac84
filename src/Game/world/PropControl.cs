/*
 * A touch by something on the player layer switches off prop and the box collider and raises
 * isHide. From then on Update adds up timer, and at HiddenSeconds it reverses all three and zeroes
 * the timer for the next touch. The spin runs in both states.
 */
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.world;

/// <summary>A spinning prop box: a player touching it hides the box and its trigger for three seconds.</summary>
public sealed class PropControl : Behaviour
{
    public const float HiddenSeconds = 3f;
    static readonly Vector3 Spin = new(0f, 100f, 0f);

    public GameObject? prop;
    public float timer;
    public bool isHide;

    protected override void OnEnable() => prop?.SetActive(true);

    protected override void OnDisable() => prop?.SetActive(true);

    protected override void Update()
    {
        Transform.Rotate(Spin * Time.DeltaTime);
        if (!isHide)
        {
            return;
        }
        // Frame times add up only while hidden: with frames of 0.5 seconds, the sixth reaches 3
        // and restores the prop.
        timer += Time.DeltaTime;
        if (timer >= HiddenSeconds)
        {
            isHide = false;
            timer = 0f;
            prop?.SetActive(true);
            SetTrigger(true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHide || other.GameObject.Layer != Layer.player)
        {
            return;
        }
        prop?.SetActive(false);
        isHide = true;
        SetTrigger(false);
    }

    void SetTrigger(bool enabled)
    {
        // Without a BoxCollider, only the prop's visibility changes.
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = enabled;
        }
    }
}
