using Scarper.Game.Run;
using Scarper.Game.Services.Ads;

namespace Scarper.Playtest;

// A first start as a phone would have it: the question about ads, the loading screen, and the banner under the game.
public static partial class Tour
{
    private sealed partial class Session
    {
        public void FirstStartOnAPhone()
        {
            if (!WaitFor("consent", static () => Fingers.Find("Accept") is not null, 30f))
                return;
            Picture("consent");
            var accept = Fingers.PutDown(Engine.Host.Input, Fingers.Find("Accept")!);
            Pass(2 * Frame);
            Fingers.Lift(Engine.Host.Input, accept);

            // Once asked, the loading screen fills its bar while the models and sounds are made.
            if (WaitFor("loading", static () => Scene.FindAll<GameLoader>().Any(), 10f))
                Picture("loading", settle: 10);

            // The guided first run starts by itself; its banner shows under the game once it has loaded.
            if (WaitFor("phone banner", static () => GameController.Instance?.IsPlaying() == true, 60f))
            {
                Pass(PlaceholderAds.BannerLoadSeconds + 1f);
                Picture("phone-banner");
            }
        }
    }
}
