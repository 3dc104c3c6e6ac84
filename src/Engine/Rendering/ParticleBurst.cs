namespace BallGame.Engine;

/// <summary>Particles emitted at once when the system's clock passes a time within each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
