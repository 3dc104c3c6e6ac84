/*
 * Checks that registered templates stay dormant and outlive scene loads while their clones behave
 * as normal objects. MakeTemplate builds and registers a template while waking is held; the static
 * Templates calls reach the registry of the world made for the test, which can also be read as
 * world.Scenes.Templates.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Scenes;

public class TemplateRegistryTests
{
    readonly World world = new();
    sealed class Piece : Behaviour
    {
        public int Length = 1;
        /// <summary>
        /// Not carried over to clones, so a true value on a clone proves that its own Awake ran.
        /// </summary>
        [NonCloned] public bool Woke;

        protected internal override void Awake() => Woke = true;
    }

    GameObject MakeTemplate(string name, int length)
    {
        GameObject? template = null;
        // The template is registered before the hold ends, so Piece is already part of a template
        // when waking would be due, and its Awake does not run.
        world.BuildHeld(() =>
        {
            template = new GameObject(name);
            var piece = template.AddComponent<Piece>();
            piece.Length = length;
            new GameObject("child").Transform.SetParent(template.Transform, false);
            Templates.Register("Prefab/Road/" + name, template);
        });
        return template!;
    }

    [Fact]
    public void TemplatesNeverWakeAndClonesComeOutActiveAsAuthored()
    {
        var template = MakeTemplate("Road1", 7);
        world.Tick();
        Assert.False(template.GetComponent<Piece>()!.Woke);
        Assert.Same(template, Templates.Load("Prefab/Road/Road1"));
        // Templates are hidden from Find, though Load returns them by path.
        Assert.Null(GameObject.Find("Road1"));

        var clone = EngineObject.Instantiate(Templates.Load("Prefab/Road/Road1")!);
        Assert.Equal("Road1(Clone)", clone.Name);
        Assert.True(clone.ActiveInHierarchy);
        Assert.Null(clone.Transform.Parent);
        Assert.Equal(7, clone.GetComponent<Piece>()!.Length);
        Assert.Equal(1, clone.Transform.ChildCount);
        Assert.True(clone.GetComponent<Piece>()!.Woke);
        Assert.False(template.GetComponent<Piece>()!.Woke);
    }

    [Fact]
    public void TemplatesSurviveSceneLoads()
    {
        world.Scenes.Register("Game5", () => MakeTemplate("Road2", 2));
        world.Scenes.LoadScene("Game5");
        // The second load runs the build again and registers the same path. The new template
        // replaces the entry, so the count stays at 1, and it must not be destroyed with the old
        // scene's roots.
        world.Scenes.LoadScene("Game5");
        Assert.NotNull(Templates.Load("Prefab/Road/Road2"));
        Assert.False(Templates.Load("Prefab/Road/Road2")!.IsDestroyed);
        Assert.Equal(1, world.Scenes.Templates.Count);
    }

    [Fact]
    public void MissingPathGivesNullAndLogs()
    {
        using var log = new LogRecorder();
        Assert.Null(Templates.Load("Prefab/Road/Nope"));
        Assert.True(log.Contains("no template at Prefab/Road/Nope"));
    }

    [Fact]
    public void OnlyRootObjectsBecomeTemplates()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        // The object has a parent, so it is refused with an exception.
        Assert.Throws<ArgumentException>(() => Templates.Register("Prefab/Road/child", child));
    }
}
