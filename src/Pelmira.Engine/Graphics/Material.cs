namespace Pelmira.Engine;

public enum Shading
{
    /// <summary>Two bands of light, a highlight, a rim and an outline; back faces are not drawn.</summary>
    Toon,

    /// <summary>The colours as they are, on both sides: painted scenery, shadows, glows.</summary>
    Flat,
}

public enum Blend
{
    Opaque,

    /// <summary>Blended over the same model's opaque surfaces and drawn straight after them: faces.</summary>
    Decal,

    /// <summary>Blended over what is behind, far to near, without hiding it.</summary>
    Alpha,

    /// <summary>As <see cref="Alpha"/>, but it only adds light.</summary>
    Additive,
}

/// <summary>How a mesh is painted. Each renderer of a model has its own copy, free to change.</summary>
public sealed record Material
{
    public const string AlphaName = "_Alpha";

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The name of a picture that multiplies the vertex colours.</summary>
    public string? Texture { get; set; }

    /// <summary>The texture tiles instead of stopping at its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Among blended things, lower orders are drawn first, whatever their distance. Particles have 0.</summary>
    public int Order { get; init; }

    public Vector2 TextureOffset { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Below 1 the model fades as a whole, without showing its insides.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How far the surface is washed to white, as when it is hit.</summary>
    public float Flash { get; set; }

    public void SetFloat(string name, float value) =>
        Alpha = name == AlphaName ? value : throw new ArgumentException($"A material has no float \"{name}\".", nameof(name));
}
