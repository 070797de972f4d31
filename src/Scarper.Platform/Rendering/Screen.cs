namespace Scarper.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400f;

    /// <summary>The part that no notch or rounded corner hides; a window has neither.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
