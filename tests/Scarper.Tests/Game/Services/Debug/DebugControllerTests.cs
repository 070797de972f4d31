/*
 * Presses the language button of a DebugController three times in a headless game and reads the
 * label before the first press and after each one, so the fourth reading shows the wrap.
 */
using Scarper.Game.Progress;
using Scarper.Game.Services.Debug;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Services.Debug;

public sealed class DebugControllerTests
{
    [Fact]
    public void The_language_button_walks_through_the_table_and_wraps_to_the_first()
    {
        using var game = new Headless(boot: static host =>
        {
            StaticState.Reset();
            Engine.Boot(host);
        });
        // Registered after the boot has reset the static state and before the panel is spawned, so
        // that the panel works with these three languages.
        Resources.Register(TranslationsManager.TableResource, static () => new LocalisationTable(["en", "es", "fr"], []));
        var label = new Node("language").Add(new Label());
        var panel = new Node("panel").Add(new DebugController { currentLanguageLabel = label }).Node.Spawn().Require<DebugController>();
        game.Run();

        List<string> shown = [label.Text];
        for (int i = 0; i < 3; i++)
        {
            panel.ChangeLanguage();
            shown.Add(label.Text);
        }

        Assert.Equal(["en", "es", "fr", "en"], shown);
    }
}
