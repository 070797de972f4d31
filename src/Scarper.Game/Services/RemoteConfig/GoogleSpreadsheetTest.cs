using System.Globalization;

namespace Scarper.Game.Services.Veltrix;

/// <summary>Asks its client for the document when it starts and logs what came back and how long it took.</summary>
public sealed class GoogleSpreadsheetTest : Component
{
    private const int CallNumber = 1;

    public GoogleSpreadsheet? gss1;

    protected override void OnStarted()
    {
        if (gss1 is null)
            return;
        Log.Info("Requesting data gss1...");
        gss1.onNewVersionEvent += _ => Log.Info("Yuhuuuuuuu new version!!!!!!");
        double askedAt = Time.RealNow;
        gss1.GetData(
            _ => Log.Info("[call " + CallNumber + "]Time " + (Time.RealNow - askedAt).ToString(CultureInfo.InvariantCulture)),
            () => Log.Info("[call " + CallNumber + "]Get data error"));
    }

    /// <summary>For a scene to bind to the client's announcement.</summary>
    public void OnNewVersionEvent(GoogleSpreadsheet.Data data) => Log.Info("Yohooooooo new version!!!!!!");
}
