/*
 * Names node tags as constants, so a misspelt identifier fails at compile time.
 */
namespace Scarper.Game;

/// <summary>The tags by which the rules recognise nodes.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Item = "Item";
    public const string Ramp = "Ramp";
    public const string Floor = "Floor";
    public const string PlayerModel = "PlayerModel";
    public const string Shadow = "Shadow";
    public const string ThrowModel = "ThrowModel";
    public const string ParticleChild = "ParticleChild";
    public const string IdleAnimIni = "IdleAnimIni";
    /// <summary>
    /// The value has GUI in capitals, unlike the identifier, so nameof would not give the same tag.
    /// </summary>
    public const string GuiCamera = "GUICamera";
    public const string BlackCamera = "BlackCamera";
}
