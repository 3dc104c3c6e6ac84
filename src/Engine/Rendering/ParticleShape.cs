namespace BallGame.Engine;

/// <summary>Where particles are born and which way they fly, in the system's local axes.</summary>
public enum ParticleShape
{
    /// <summary>Inside a ball of the shape radius, flying outwards in every direction.</summary>
    Sphere,

    /// <summary>On a disc of the shape radius, flying along +z spread out to the shape angle.</summary>
    Cone,

    /// <summary>Inside a box of the shape size, flying along +z.</summary>
    Box,
}
