/*
 * Checks that RenderSettings turns distance into a fog amount from 0 to 1 by the chosen mode, and
 * that its sky colours are read from and written to the skybox material.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Rendering;

public class RenderSettingsTests
{
    /// <summary>
    /// The exponential modes give 1 - e^-x with x = density * distance, squared for
    /// ExponentialSquared: 0.02 * 100 = 2 gives 0.8647. Linear ignores density: (200 - 100) / (300
    /// - 100) = 0.5, and 500 would give 2 but is held at 1.
    /// </summary>
    [Theory]
    [InlineData(FogMode.ExponentialSquared, 0.01f, 100f, 0.63212055f)]
    [InlineData(FogMode.ExponentialSquared, 0.015f, 0f, 0f)]
    [InlineData(FogMode.Exponential, 0.01f, 100f, 0.63212055f)]
    [InlineData(FogMode.Exponential, 0.02f, 100f, 0.86466472f)]
    [InlineData(FogMode.Linear, 0f, 200f, 0.5f)]
    [InlineData(FogMode.Linear, 0f, 500f, 1f)]
    public void FogThickensWithDistanceByItsMode(FogMode mode, float density, float distance, float expected)
    {
        var settings = new RenderSettings
        {
            Fog = true,
            FogMode = mode,
            FogDensity = density,
            FogStartDistance = 100f,
            FogEndDistance = 300f,
        };

        Assert.Equal(expected, settings.FogAmount(distance), 4);
    }

    [Fact]
    public void FogIsScaledByItsColoursAlphaAndAbsentWhenOff()
    {
        // With density 1 the fog is complete at this distance, so the result is the colour's alpha
        // alone.
        var settings = new RenderSettings { Fog = true, FogDensity = 1f, FogColor = Color.White.WithAlpha(0.5f) };
        Assert.Equal(0.5f, settings.FogAmount(1000f), 4);

        settings.FogColor = Color.White.WithAlpha(0f);
        Assert.Equal(0f, settings.FogAmount(1000f));

        settings.FogColor = Color.White;
        settings.Fog = false;
        Assert.Equal(0f, settings.FogAmount(1000f));
    }

    [Fact]
    public void TheSkyColoursAreThoseOfTheSkyboxMaterial()
    {
        var world = new World();
        var jumpSky = Material.Sky("jump", Color.Blue, Color.White, Color.Gray);

        world.RenderSettings.Skybox = jumpSky;
        // Written through Current, which must be this world's settings, and read back from the
        // material itself.
        RenderSettings.Current.SkyHorizon = Color.Yellow;

        Assert.Equal(Color.Blue, world.RenderSettings.SkyTop);
        Assert.Equal(Color.Yellow, jumpSky.GetColor(Material.SkyHorizonProperty));
        Assert.Equal(Color.Gray, world.RenderSettings.SkyBottom);
    }
}
