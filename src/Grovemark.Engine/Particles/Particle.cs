namespace Grovemark.Engine.Particles;

/// <summary>One particle as it looks at this moment. Its rotation is in degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Rotation, Color Color);
