/*
 * Boots the engine for each pairing of phone or desktop with debug on or off, and checks two
 * components that switch off their own node. As the rows show, DisableOnAndroid follows the device
 * alone and HideOnProductionBuild follows the debug mode alone.
 */
using Scarper.Game.Services.Debug;

namespace Scarper.Tests.Game.Services.Debug;

public sealed class HiddenInThisBuildTests
{
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, false, true)]
    public void Each_object_switches_itself_off_where_it_has_no_place(bool onPhone, bool debug, bool desktopOnlyShows, bool developerOnlyShows)
    {
        var host = new Host { Seed = 1, Device = new Device { Build = new BuildInfo(OnPhone: onPhone) } };
        StaticState.Reset();
        Engine.Boot(host);
        try
        {
            // Set after the static reset and before the nodes spawn, so both components start
            // under the row's conditions.
            DebugMode.On = debug;
            var desktopOnly = new Node("Desktop only").Add(new DisableOnAndroid()).Node.Spawn();
            var developerOnly = new Node("Developer only").Add(new HideOnProductionBuild()).Node.Spawn();
            Engine.RunFrame(1f / 60f);

            Assert.Equal(desktopOnlyShows, desktopOnly.ActiveSelf);
            Assert.Equal(developerOnlyShows, developerOnly.ActiveSelf);
        }
        finally
        {
            // Runs after a failed assertion too, so the engine and the debug mode do not carry
            // over into the next test.
            Engine.Shutdown();
            StaticState.Reset();
        }
    }
}
