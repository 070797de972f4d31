namespace Scarper.Game.Services.Veltrix;

/// <summary>A short note over the screen that needs no answer.</summary>
public static class AndroidToast
{
    /// <summary>The duration code of a short note; any other code shows a longer one.</summary>
    public const int Short = 0;

    public static void ShowToastNotification(string text) => ShowToastNotification(text, Short);

    public static void ShowToastNotification(string text, int duration) =>
        Engine.Host.Device.Toast.Show(text, longer: duration != Short);
}
