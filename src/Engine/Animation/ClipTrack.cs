using System.Numerics;

namespace BallGame.Engine;

/// <summary>The curves of one property of one object of a clip: up to three axes, four colour channels, or a single
/// value. Channels without a curve keep the object's own value.</summary>
internal sealed class ClipTrack
{
    (float Time, string Value)[] textKeys = Array.Empty<(float, string)>();

    public ClipTrack(string path, TrackKind kind)
    {
        Path = path;
        Kind = kind;
        Channels = new AnimationCurve?[kind switch
        {
            TrackKind.Position or TrackKind.Rotation or TrackKind.Scale => 3,
            TrackKind.Color => 4,
            _ => 1,
        }];
    }

    public string Path { get; }

    public TrackKind Kind { get; }

    public AnimationCurve?[] Channels { get; }

    public void SetChannel(int channel, AnimationCurve curve)
    {
        if (Channels[channel] != null)
        {
            throw new InvalidOperationException($"the clip already has a {Kind} curve {channel} on \"{Path}\"");
        }
        Channels[channel] = curve;
    }

    public void SetText((float Time, string Value)[] keys)
    {
        if (textKeys.Length > 0)
        {
            throw new InvalidOperationException($"the clip already has a text track on \"{Path}\"");
        }
        textKeys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>The transform at the path below the animated object and, for colour, fill and text, the component that
    /// takes the value. False when either is missing.</summary>
    public bool Resolve(Transform root, out Transform? target, out object? component)
    {
        target = FindBelow(root, Path);
        component = null;
        if (target == null)
        {
            return false;
        }
        component = Kind switch
        {
            TrackKind.Color => target.GameObject.GetComponent<IColorTarget>(),
            TrackKind.Fill => target.GameObject.GetComponent<IFillTarget>(),
            TrackKind.Text => target.GameObject.GetComponent<ITextTarget>(),
            _ => target,
        };
        return component != null;
    }

    /// <summary>Walks a path of child names without splitting it, since clips rebind each time they start.</summary>
    static Transform? FindBelow(Transform root, string path)
    {
        var current = root;
        var start = 0;
        while (start < path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
            {
                end = path.Length;
            }
            var name = path.AsSpan(start, end - start);
            Transform? next = null;
            for (var i = 0; i < current.ChildCount; i++)
            {
                if (name.SequenceEqual(current.GetChild(i).GameObject.Name))
                {
                    next = current.GetChild(i);
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
            start = end + 1;
        }
        return current;
    }

    /// <summary>Applies the value at the time. Rotation axes without a curve take the rest pose's angles, since Euler
    /// angles read back from a rotation may come out in another but equal form.</summary>
    public void Apply(float time, Transform target, object component, Vector3 restEuler)
    {
        switch (Kind)
        {
            case TrackKind.Position:
                target.LocalPosition = Sample(target.LocalPosition, time);
                break;
            case TrackKind.Rotation:
                target.LocalEulerAngles = Sample(restEuler, time);
                break;
            case TrackKind.Scale:
                target.LocalScale = Sample(target.LocalScale, time);
                break;
            case TrackKind.Color:
                var colorTarget = (IColorTarget)component;
                var c = colorTarget.Color;
                colorTarget.Color = new Color(
                    Channels[0]?.Evaluate(time) ?? c.R,
                    Channels[1]?.Evaluate(time) ?? c.G,
                    Channels[2]?.Evaluate(time) ?? c.B,
                    Channels[3]?.Evaluate(time) ?? c.A);
                break;
            case TrackKind.Fill:
                ((IFillTarget)component).FillAmount = Channels[0]!.Evaluate(time);
                break;
            case TrackKind.Active:
                target.GameObject.SetActive(Channels[0]!.Evaluate(time) >= 0.5f);
                break;
            case TrackKind.Text:
                var textTarget = (ITextTarget)component;
                var text = TextAt(time);
                if (textTarget.Text != text)
                {
                    textTarget.Text = text;
                }
                break;
        }
    }

    Vector3 Sample(Vector3 current, float time) => new(
        Channels[0]?.Evaluate(time) ?? current.X,
        Channels[1]?.Evaluate(time) ?? current.Y,
        Channels[2]?.Evaluate(time) ?? current.Z);

    string TextAt(float time)
    {
        var value = textKeys[0].Value;
        for (var i = 1; i < textKeys.Length && textKeys[i].Time <= time; i++)
        {
            value = textKeys[i].Value;
        }
        return value;
    }
}
