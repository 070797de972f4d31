namespace Scarper.Content.Art;

/// <summary>The one icon set of the screens. Control icons are white, so a widget's colour can tint them.</summary>
public enum Icon
{
    Coin = 0,
    Buck = 1,
    Nitro = 2,
    Shield = 3,
    Multiplier = 4,
    Magnet = 5,
    Box = 6,
    Pause = 7,
    SoundOn = 8,
    SoundOff = 9,
    Home = 10,
    Shop = 11,
    Garage = 12,
    Missions = 13,
    Back = 14,
    Play = 15,
    Star = 16,
    Check = 17,
    Lock = 18,
}
