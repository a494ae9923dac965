namespace Durvane.Engine.Particles;

/// <summary>One particle at one moment, in the space of its system. The angle is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Radius, float Angle, Color Color);
