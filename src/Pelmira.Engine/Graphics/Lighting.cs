namespace Pelmira.Engine;

/// <summary>The light of a place. A camera uses the running one that is nearest, or these defaults.</summary>
public sealed class Lighting : Component
{
    /// <summary>Towards the light, in the world.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.62f));

    /// <summary>Multiplies the lit side.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>Multiplies the shaded side: lilac, never grey.</summary>
    public Color Shade { get; init; } = new(0.84f, 0.74f, 0.87f);

    public Color Rim { get; init; } = new(1, 0.96f, 0.9f);

    /// <summary>The air's colour; its alpha is how much of it covers toon surfaces at <see cref="HazeEnd"/>.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>The world z at which the haze begins.</summary>
    public float HazeStart { get; init; } = 4;

    public float HazeEnd { get; init; } = 40;
}
