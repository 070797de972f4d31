namespace Scarper.Desktop;

/// <summary>Where the game's fixed screen sits in a window of any shape: as large as fits, centred, bars around it.</summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>The largest rectangle of the game's shape inside a window, in the window's own units, from its top left.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        float width = Screen.Width * scale, height = Screen.Height * scale;
        return new Letterbox((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }

    /// <summary>A window point, from the top left, as a game pixel from the bottom left. Points beyond the bars are clamped.</summary>
    public Vector2 ToGame(float x, float y)
    {
        float gameX = (x - X) / Width * Screen.Width;
        float gameY = (1f - (y - Y) / Height) * Screen.Height;
        return new Vector2(Math.Clamp(gameX, 0f, Screen.Width), Math.Clamp(gameY, 0f, Screen.Height));
    }
}
