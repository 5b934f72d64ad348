namespace Pelmira.Engine;

/// <summary>
/// The picture that the game fills, without any letterbox bars. Pixels count from its lower left
/// corner. UI space has its origin in the centre and is never smaller than 1920 x 1080.
/// </summary>
public readonly record struct Screen(int Width, int Height)
{
    public const float NarrowestAspect = 4f / 3;
    public const float WidestAspect = 21f / 9;

    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static Screen Current => GameLoop.Current.Screen;

    public Vector2 Size => new(Width, Height);

    public float PixelsPerUnit => MathF.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    public Vector2 UiSize => Size / PixelsPerUnit;

    /// <summary>The largest picture of a supported shape that fits a window.</summary>
    public static Screen Fit(int windowWidth, int windowHeight) => new(
        Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * WidestAspect))),
        Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / NarrowestAspect))));

    public Vector2 ToUi(Vector2 pixel) => (pixel - Size / 2) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 ui) => ui * PixelsPerUnit + Size / 2;
}
