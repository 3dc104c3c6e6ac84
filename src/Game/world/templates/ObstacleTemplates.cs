using BallGame.Engine;
using BallGame.foundation.effects;

namespace BallGame.world.templates;

/// <summary>Builds the 25 obstacle templates from data/ObstacleKinds.json, registers each under
/// "Prefab/Obstacle/" + its name and gives the factory its list in kind order. The moving and reacting parts
/// (clips, animators and the pickup behaviours) are added here by kind.</summary>
public static class ObstacleTemplates
{
    public const string PathPrefix = "Prefab/Obstacle/";

    public static List<GameObject> Build()
    {
        var data = EmbeddedData.Load<ObstacleKindList>("ObstacleKinds.json");
        var templates = new List<GameObject>();
        for (var i = 0; i < data.kinds.Count; i++)
        {
            var kind = data.kinds[i];
            var root = new GameObject(kind.name);
            Templates.Register(PathPrefix + kind.name, root);
            var obstem = root.AddComponent<Obstem>();
            obstem.triigers = PartBuilder.Build(root, kind.root, kind.parts, LaneLook.NamedMaterial);
            ObstacleMotions.Dress((ObstacleType)(i + 1), root, obstem);
            templates.Add(root);
        }
        return templates;
    }
}
