using Scarper.Game.Progress;
using Scarper.Game.Screens;

namespace Scarper.Game.Run;

// Touching road items and police cars: the item's own rule decides what happens, and ramming a police car pays.
public partial class Controller
{
    private const string EnemyText = "ENEMY\n+";
    private const string EnemyCoinsText = "COINS\n+";

    /// <summary>Police rewards in coins count double, like every coin a player takes.</summary>
    private const int EnemyCoinsBonus = 2;

    /// <summary>A road item touched: a pickup pays, a hazard resolves the hit.</summary>
    public virtual void GetItem(Item it)
    {
        if (it.useAbsorb)
        {
            it.useAbsorb = false;
            it.StopAllRoutines();
        }

        it.ItemGet(this);
    }

    /// <summary>A police car touched. Only a random police car counts; it pays when the player lives through it.</summary>
    public virtual void EnemyHit(Node other)
    {
        if (RandomPolice(other) is not { } police)
            return;

        if (other.Get<Item>() is { } face)
            GetItem(face);

        if (Run is { Life: > 0f } && Game is { } game)
        {
            if (police.isEnemyRandomXL)
                AddEnemyScoreAndCoins(game.ScoreAddEnemyXL, game.CoinsAddEnemyXL, police);
            else
                AddEnemyScoreAndCoins(game.ScoreAddEnemy, game.CoinsAddEnemy, police);
        }

        animatorController?.CharacterHit();
    }

    public void AddEnemyScoreAndCoins(float scoreAdd, int coinsAdd, IRandomPolice? enemy)
    {
        if (Run is not { } run)
            return;

        run.ScoreAdd(scoreAdd, EnemyText);
        Missions.Instance?.OnPoliceHit();
        Game?.TutorialStepDone(TutorialStep.Enemy, "SlideHit");
        int coins = coinsAdd * (Game?.CoinMultiplyValue ?? 1) * EnemyCoinsBonus;
        GUIController.Instance?.TextAdd(EnemyCoinsText + coins.Text(), true);
        run.Coin += coins;
        Missions.Instance?.AddCoins(coins);
        if (enemy is not null && !IsSprintActive())
            enemy.GiveCoin();
    }
}
