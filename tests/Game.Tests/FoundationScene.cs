/*
 * Builds the foundation objects and a MergeDlg page in one held build, for tests that need live
 * game state. The page gets stand-alone child objects for its references and one CountingBall in
 * its drags list, so a test can see how often the ball is refreshed.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.merge;

namespace BallGame.Game.Tests;

/// <summary>The foundation's objects with a merge page beside them, built as the game scene builds them.</summary>
public sealed class FoundationScene
{
    public FoundationScene(World world)
    {
        world.BuildHeld(() =>
        {
            FoundationObjects.Build();
            var pageObject = new GameObject("MergeDlg");
            Page = pageObject.AddComponent<MergeDlg>();
            Page.mergeLighting = Child(pageObject, "mergeLighting", false);
            Page.gameLighting = Child(pageObject, "gameLighting", true);
            Page.SpeedEffect = Child(pageObject, "SpeedEffect", false);
            Page.AddEffect = Child(pageObject, "AddEffect", false);
            Parked = Child(pageObject, "ball", true).AddComponent<CountingBall>();
            Page.drags.Add(Parked);
        });
    }

    public MergeDlg Page { get; private set; } = null!;

    public CountingBall Parked { get; private set; } = null!;

    /// <summary>
    /// The mark after _instance checks nothing at run time, so build the scene before reading this.
    /// </summary>
    public static UserData User => UserData._instance!;

    static GameObject Child(GameObject parent, string name, bool active)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.SetActive(active);
        return child;
    }

    public sealed class CountingBall : DragOnPic
    {
        public int Refreshes;

        /// <summary>
        /// Replaces the inherited refresh without calling it, so a refresh only raises the count.
        /// </summary>
        public override void Refresh() => Refreshes++;
    }
}
