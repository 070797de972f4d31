/*
 * Checks which instance a Singleton hands out through its life: none before the first, the newest
 * when there are several, and none after destruction until the game boots again. Each test boots
 * its own headless game, spawns Radio components on nodes and reads the logged failures.
 */
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game;

public sealed class SingletonTests
{
    [Fact]
    public void Asking_before_any_instance_exists_answers_none_with_an_error()
    {
        using var game = Booted();

        Assert.Null(Radio.Instance);

        var failure = Assert.Single(game.TakeFailures());
        Assert.Equal("Se está intentando acceder al singleton de Radio sin haberse inicializado", failure.Text);
    }

    [Fact]
    public void The_newest_instance_wins_with_one_error_line()
    {
        using var game = Booted();
        new Node("first").Add(new Radio()).Node.Spawn();
        var second = new Node("second").Add(new Radio()).Node.Spawn().Require<Radio>();

        Assert.Same(second, Radio.Instance);

        var failure = Assert.Single(game.TakeFailures());
        Assert.Equal("Existe más de una instancia de Radio", failure.Text);
    }

    [Fact]
    public void Once_destroyed_no_instance_is_served_until_the_next_boot()
    {
        using (var game = Booted())
        {
            new Node("radio").Add(new Radio()).Node.Spawn().Destroy();
            game.Run();
            // An instance spawned after the destruction is still not handed out, and asking now
            // logs no error, unlike asking before any instance existed.
            new Node("again").Add(new Radio()).Node.Spawn();

            Assert.Null(Radio.Instance);
            Assert.Empty(game.TakeFailures());
        }

        // The first game is disposed at the end of its block, so this boot starts with the
        // destroyed mark cleared.
        using var next = Booted();
        var fresh = new Node("fresh").Add(new Radio()).Node.Spawn().Require<Radio>();
        Assert.Same(fresh, Radio.Instance);
    }

    private static Headless Booted() => new(boot: ScarperGame.Boot);

    private sealed class Radio : Singleton<Radio>;
}
