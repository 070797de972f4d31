namespace Scarper.Game.Services.Debug;

/// <summary>Writes to the log which button sprites the developer panel uses, to check what its atlases must hold.</summary>
public sealed class DebugUIRoot : Component
{
    private const int RuleLength = 62;

    private static readonly string[] ListedAtlases = ["Botones1", "Botones2"];

    protected override void OnStarted()
    {
        string rule = new('+', RuleLength);
        Log.Info(rule);
        foreach (var sprite in Node.GetAllInChildren<Sprite>(includeInactive: true))
        {
            if (sprite.Atlas is { } atlas && ListedAtlases.Contains(atlas.Name))
                Log.Info(atlas.Name + " " + sprite.SpriteName);
        }
        Log.Info(rule);
    }
}
