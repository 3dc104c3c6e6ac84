using System.Numerics;
using BallGame.Engine;

namespace Veskaro.Comp;

public static class CompUtil
{
    /// <summary>A new object under the parent (a root when none) with an identity local transform.</summary>
    public static Transform Create(Transform? _transform, string name)
    {
        var created = new GameObject(name).Transform;
        if (_transform != null)
        {
            created.SetParent(_transform, false);
        }
        created.LocalPosition = Vector3.Zero;
        created.LocalScale = Vector3.One;
        created.LocalRotation = Quaternion.Identity;
        return created;
    }
}
