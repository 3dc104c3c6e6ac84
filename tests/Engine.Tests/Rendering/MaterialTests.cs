/*
 * Checks how a MeshRenderer hands out its material, how Material keeps named properties, and how a
 * world's effects lists and material library follow what tests do to them. Tests that need objects
 * first construct a World: GameObject is given a name and no world, yet its components turn up in
 * that world's lists, so the World must exist before MakeRenderer runs. SharedMaterial reads the
 * material in use as it is, while reading Material may clone it first, so the order of those reads
 * matters in the assertions.
 */
using System.Numerics;
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

public class MaterialTests
{
    static MeshRenderer MakeRenderer(Material? shared, PrimitiveMesh mesh = PrimitiveMesh.Cube)
    {
        var renderer = new GameObject("mesh").AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = shared;
        return renderer;
    }

    [Fact]
    public void ReadingTheMaterialMakesOneOwnCopyAndLeavesTheSharedOneAlone()
    {
        _ = new World();
        var shared = new Material("tile", Color.Green);
        var a = MakeRenderer(shared);
        var b = MakeRenderer(shared);

        // The first read clones the shared material and puts the clone in the renderer's
        // SharedMaterial too, so later reads through either property give this same object.
        // Renderer b, which is not read through Material, stays on the original.
        var own = a.Material;
        own.Color = Color.Red;

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal("tile (Instance)", own.Name);
        Assert.Equal(Color.Green, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void AssigningASharedMaterialAgainCopiesAfreshOnTheNextRead()
    {
        _ = new World();
        var shared = new Material("tile");
        var renderer = MakeRenderer(shared);
        var firstCopy = renderer.Material;

        // The read above left the clone in SharedMaterial, so this puts the original back. The
        // renderer must then forget that it owns a copy; otherwise the next read would return
        // firstCopy, or hand out the shared original for editing.
        renderer.SharedMaterial = shared;

        Assert.NotSame(firstCopy, renderer.Material);
        Assert.NotSame(shared, renderer.Material);
    }

    [Fact]
    public void AssignedMaterialsAreUsedAsTheyAre()
    {
        _ = new World();
        var own = new Material("mine");
        var renderer = MakeRenderer(null);

        // A material set through Material counts as the renderer's own at once, so the read below
        // returns it without cloning.
        renderer.Material = own;

        Assert.Same(own, renderer.Material);
    }

    [Fact]
    public void ARendererWithoutMaterialGetsADefaultOneWhenAsked()
    {
        _ = new World();
        var renderer = MakeRenderer(null);

        // This check has to come before Material is read, because that read creates the white
        // default and stores it in SharedMaterial.
        Assert.Null(renderer.SharedMaterial);
        Assert.Equal(Color.White, renderer.Material.Color);
        Assert.Same(renderer.Material, renderer.SharedMaterial);
    }

    [Fact]
    public void TheTextureOffsetOfASharedMaterialMovesEveryUser()
    {
        _ = new World();
        var belt = new Material("belt") { MainTexture = new Texture2D("arrows", 4, 4) };
        var renderers = new[] { MakeRenderer(belt), MakeRenderer(belt), MakeRenderer(belt) };

        belt.MainTextureOffset = new Vector2(-0.01f, 0);

        // Reads go through SharedMaterial on purpose: reading Material would give each renderer
        // its own clone and cut it off from later changes to belt.
        Assert.All(renderers, r => Assert.Equal(new Vector2(-0.01f, 0), r.SharedMaterial!.MainTextureOffset));
    }

    [Fact]
    public void RendererColourFadesTouchThatObjectAlone()
    {
        _ = new World();
        var shared = new Material("ball", Color.White);
        var faded = MakeRenderer(shared);
        var other = MakeRenderer(shared);
        IColorTarget target = faded;

        // Setting the colour through the interface works on the renderer's own copy, so the shared
        // material keeps alpha 1 and the other renderer does not fade.
        target.Color = Color.White.WithAlpha(0.25f);

        Assert.Equal(0.25f, faded.Material.Color.A);
        Assert.Equal(1f, other.SharedMaterial!.Color.A);
    }

    [Fact]
    public void NamedPropertiesAndTheCopyConstructor()
    {
        var texture = new Texture2D("ground", 2, 2);
        var material = new Material("road", Color.Blue);
        material.SetColor(Material.EmissionColorProperty, Color.Yellow);
        material.SetColor(Material.ColorProperty, Color.Red);
        material.SetTexture(Material.MainTextureProperty, texture);
        material.SetFloat("_Glossiness", 0.5f);

        // The copy gets its own property values, so its green emission leaves the source yellow,
        // but the texture is carried over by reference and stays the same object.
        var copy = new Material(material);
        copy.SetColor(Material.EmissionColorProperty, Color.Green);

        Assert.Equal(Color.Red, material.Color);
        Assert.Same(texture, material.MainTexture);
        Assert.Equal(Color.Yellow, material.EmissionColor);
        Assert.Equal(Color.Green, copy.EmissionColor);
        Assert.Equal(Color.Red, copy.GetColor(Material.ColorProperty));
        Assert.Same(texture, copy.GetTexture(Material.MainTextureProperty));
        Assert.Equal(0.5f, copy.GetFloat("_Glossiness"));
        // A colour that was never set reads as Clear. The HasColor check after it shows that the
        // read did not add the property.
        Assert.Equal(Color.Clear, material.GetColor("_Emission"));
        Assert.False(material.HasColor("_Emission"));
        Assert.Null(material.GetTexture("_BumpMap"));
    }

    [Fact]
    public void TheShaderChoosesWhichColourPropertyShowsAsEmission()
    {
        // EmissionProperty names the property that EmissionColor reads. While that one is unset
        // the result is black, even though red is stored under the usual emission name.
        var material = new Material("edge") { EmissionProperty = "_Emission" };
        material.SetColor(Material.EmissionColorProperty, Color.Red);
        Assert.Equal(Color.Black, material.EmissionColor);

        material.SetColor("_Emission", Color.Blue);

        Assert.Equal(Color.Blue, material.EmissionColor);
    }

    [Fact]
    public void TheLibraryHandsOutOneSharedMaterialPerName()
    {
        var world = new World();
        var road = world.Effects.Materials.Get("road");

        Assert.Same(road, world.Effects.Materials.Get("road"));
        Assert.NotSame(road, world.Effects.Materials.Get("edge"));
        // Register takes no separate key: it files the material under its own name, so this one
        // takes the place of the earlier "road".
        var replacement = world.Effects.Materials.Register(new Material("road", Color.Black));
        Assert.Same(replacement, world.Effects.Materials.Get("road"));
    }

    [Fact]
    public void RendererBoundsFollowTheMeshAndTheTransform()
    {
        _ = new World();
        var cube = MakeRenderer(null);
        cube.Transform.Position = new Vector3(1, 2, 3);
        cube.Transform.LocalScale = new Vector3(2, 1, 1);
        // Scale applies before rotation: the unit cube becomes 2 x 1 x 1, and the quarter turn
        // about Y swaps X and Z, giving the 1 x 1 x 2 box expected below.
        cube.Transform.EulerAngles = new Vector3(0, 90, 0);
        var plane = MakeRenderer(null, PrimitiveMesh.Plane);
        var cylinder = MakeRenderer(null, PrimitiveMesh.Cylinder);

        AssertNear(new Vector3(1, 2, 3), cube.Bounds.Center);
        AssertNear(new Vector3(1, 1, 2), cube.Bounds.Size);
        AssertNear(new Vector3(10, 0, 10), plane.Bounds.Size);
        AssertNear(new Vector3(1, 2, 1), cylinder.Bounds.Size);
    }

    /// <summary>
    /// Compares by distance because rotating through 90 degrees leaves small rounding errors that
    /// an exact comparison would reject.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void RenderersAndLightsAreListedWhileShownAndEnabled()
    {
        var world = new World();
        var renderer = MakeRenderer(null);
        var light = renderer.GameObject.AddComponent<Light>();
        var text = renderer.GameObject.AddComponent<WorldText>();

        // Enabled belongs to one component, so the light on the same object stays listed.
        // Deactivating the object further down takes out its components together.
        renderer.Enabled = false;
        Assert.Empty(world.Effects.Renderers);
        Assert.Equal(new[] { light }, world.Effects.Lights);

        renderer.Enabled = true;
        renderer.GameObject.SetActive(false);
        Assert.Empty(world.Effects.Renderers);
        Assert.Empty(world.Effects.Lights);

        renderer.GameObject.SetActive(true);
        Assert.Equal(new[] { renderer }, world.Effects.Renderers);
        Assert.Equal(new[] { text }, world.Effects.Texts);

        EngineObject.Destroy(renderer.GameObject);
        // The lists are checked after a tick, so the test makes no claim about what they hold
        // between Destroy and the end of that tick.
        world.Tick();
        Assert.Empty(world.Effects.Renderers);
        Assert.Empty(world.Effects.Lights);
        Assert.Empty(world.Effects.Texts);
    }
}
