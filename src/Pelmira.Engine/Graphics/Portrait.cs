namespace Pelmira.Engine;

/// <summary>A square picture that is taken of a model at rest, rather than drawn.</summary>
/// <param name="Turn">Applied to the model, about <paramref name="Centre"/>, before a camera looking along +z.</param>
/// <param name="Centre">The point of the model that lies in the middle of the picture.</param>
/// <param name="Span">How many of the model's units the picture is wide.</param>
public sealed record Portrait(IReadOnlyList<ModelPart> Parts, Quaternion Turn, Vector3 Centre, float Span);

/// <summary>One mesh of a model with the way it is painted.</summary>
public sealed record ModelPart(string Name, Mesh Mesh, Material Material);
