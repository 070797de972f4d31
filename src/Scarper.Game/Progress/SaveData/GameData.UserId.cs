namespace Scarper.Game.Progress;

// The player's anonymous id.
public static partial class GameData
{
    /// <summary>The id's text form: 36 lower-case characters with hyphens.</summary>
    private const string IdForm = "D";

    /// <summary>
    /// The stored id; when there is none, or what is stored is not an id, a new one is made and stored (no flush).
    /// </summary>
    public static string UserId
    {
        get
        {
            string stored = ReadString(StoredKeys.UserId);
            if (Guid.TryParseExact(stored, IdForm, out _))
                return stored;
            string made = Guid.NewGuid().ToString(IdForm);
            WriteString(StoredKeys.UserId, made);
            return made;
        }
    }
}
