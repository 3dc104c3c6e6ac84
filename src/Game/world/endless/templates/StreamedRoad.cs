/*
 * Assembles the streamed road: it registers the piece templates, creates the road object with its
 * pools as children, then wires them into the Road component. The tile pools must exist before
 * StreamedTiles.Dress, which fills their variant lists. The start stretches come last, since they
 * are parented to the road object.
 */
using BallGame.Engine;
using BallGame.world.jump.templates;

namespace BallGame.world.endless.templates;

/// <summary>Builds the streamed road's part of the game scene: the piece, tile and item templates, and the road
/// at the origin with its start stretches, its tile pools and the road item pool.</summary>
public static class StreamedRoad
{
    /// <summary>
    /// These must match the stretch names in the piece data exactly, including case.
    /// </summary>
    public const string StartStretch = "startRoad";
    public const string ThemeStartStretch = "thermeStartRoad";
    public const string WordStartStretch = "wordStartRoad";

    public static Road Build(Transform parent)
    {
        StreamedPieceTemplates.Build();
        sameball.templates.CollectPieceTemplates.Build();
        word.templates.LetterPieceTemplates.Build();
        var items = RoadItemTemplates.Build();
        var roadObject = new GameObject(nameof(Road));
        roadObject.Transform.SetParent(parent, false);
        var ground = Child<GroundPool>(roadObject.Transform);
        var walls = Child<ThemeWallPool>(roadObject.Transform);
        // Dress appends to the pools' lists, so it should run once per pair of pools.
        StreamedTiles.Dress(ground, walls);
        Child<OtherPool>(roadObject.Transform).otherPrefabList = items;
        var road = roadObject.AddComponent<Road>();
        road.groundPool = ground;
        road.themeWallPool = walls;
        road.jumpObj = JumpBoardTemplate.Build();
        var stretches = StreamedPieceTemplates.Stretches(roadObject.Transform);
        // A stretch absent from the data leaves its field null rather than throwing.
        road.startRoad = stretches.GetValueOrDefault(StartStretch);
        road.thermeStartRoad = stretches.GetValueOrDefault(ThemeStartStretch);
        road.wordStartRoad = stretches.GetValueOrDefault(WordStartStretch);
        return road;
    }

    static T Child<T>(Transform parent) where T : Component, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(parent, false);
        return child.AddComponent<T>();
    }
}
