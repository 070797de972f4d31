using Scarper.Content.Scenes;
using Scarper.Content.Tables;
using Scarper.Game.Hazards;

namespace Scarper.Content;

/// <summary>Starts the game on whatever hosts it: the window, a test or a playtest.</summary>
public static class ScarperGame
{
    /// <summary>The scene that a start opens: the loading scene, which asks for consent and then opens the play scene.</summary>
    public const string FirstScene = LoadingScene.Name;

    /// <summary>Clears everything that ran before, registers the content, defines the scenes and loads the first.</summary>
    public static void Boot(Host host) => Boot(host, openFirstScene: true);

    /// <summary>As <see cref="Boot(Host)"/>; a test that builds its own little world keeps the scene empty.</summary>
    public static void Boot(Host host, bool openFirstScene) => Boot(host, openFirstScene ? FirstScene : null);

    /// <summary>As <see cref="Boot(Host)"/>, opening <paramref name="scene"/>, or nothing when it is null: a test may go straight to the play scene.</summary>
    public static void Boot(Host host, string? scene)
    {
        Engine.Boot(host);
        StaticState.Reset();
        HazardBindings.Bind();
        BossBindings.Bind();
        LayerMatrix.Apply();
        GameTables.Register();
        LoadingScene.Register();

        // The loading scene is the first defined, index 0, which the debug panel's reload opens.
        Scene.Define(LoadingScene.Name, LoadingScene.Build);
        Scene.Define(GamePlayScene.Name, GamePlayScene.Build);
        if (scene is not null)
            Scene.Load(scene);
    }
}
