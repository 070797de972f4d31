namespace Scarper.Game.Screens;

// The openers by the names the buttons and the run call. Each does the plain switch of its panel; a screen that does
// more when it opens (entrances, refreshed texts, the garage camera) adds that in its own file. The pause, revive and
// power-up panels are left to their screens, since opening them pauses or holds the run, and so is the HUD's panel;
// so are the score and new-record panels, which stand the player's vehicle on themselves, and the missions screens,
// which refresh their goals as they open.
public sealed partial class GUIController
{
}
