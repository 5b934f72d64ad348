namespace Pelmira.Engine;

/// <summary>The one generator that the rules share. Decoration keeps its own, so that it never shifts a draw.</summary>
public static class GameRandom
{
    public static RandomGenerator Generator => GameLoop.Current.Random;

    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value() => Generator.Value();

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => Generator.Range(min, max);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int end) => Generator.Range(min, end);
}
