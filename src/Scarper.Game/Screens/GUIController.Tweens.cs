namespace Scarper.Game.Screens;

// Entrances: buttons slide by position tweens whose start or end is where the scene put them.
public sealed partial class GUIController
{
    public Node? playLabel;

    /// <summary>The caption of the box panel while the box opens.</summary>
    public Node? textBoxOpen;

    public Node? mailBtt;

    public Node? soundBtt;
    public Node? rankingBtt;
    public Node? rateUsBtt;

    /// <summary>Every spark that sweeps across a tab, a HUD icon or a shop charge.</summary>
    public List<Node> sparkSweeps = [];

    /// <summary>Tweens that slide in to where the scene put their widget.</summary>
    private IEnumerable<Node?> SlidingFromHere =>
        [buyCarBtt, buySkinBtt, buyUpgradeBtt, buyMissionGpBtt, buyMissionDailyBtt, buyMissionCollectBtt, buyConsumBtt, buyBoxBtt,
            playLabel, textBoxOpen];

    /// <summary>Tweens that end where the scene put their widget.</summary>
    private IEnumerable<Node?> SlidingToHere => [.. SlidingToHome, soundBtt, rankingBtt, rateUsBtt];

    /// <summary>From its beginning, forward; nothing without a tween.</summary>
    public static void PlayTween(Tween? tweener)
    {
        if (tweener is null)
            return;

        tweener.Play(forward: true);
        tweener.ResetToBeginning();
    }

    public static void DisableTween(Tween? tween)
    {
        if (tween is not null)
            tween.Enabled = false;
    }

    /// <summary>The tween starts where the widget stands now and travels as far as before.</summary>
    public static void InitTweenFrom(PositionTween? tween)
    {
        if (tween is null)
            return;

        var current = tween.Node.LocalPosition;
        tween.To += current - tween.From;
        tween.From = current;
    }

    /// <summary>The tween ends where the widget stands now and travels as far as before.</summary>
    public static void InitTweenTo(PositionTween? tween)
    {
        if (tween is null)
            return;

        var current = tween.Node.LocalPosition;
        tween.From += current - tween.To;
        tween.To = current;
    }

    public void InitTweens()
    {
        foreach (var node in SlidingFromHere)
            InitTweenFrom(node?.Get<PositionTween>());
        foreach (var node in SlidingToHere)
            InitTweenTo(node?.Get<PositionTween>());
    }

    public void DisableTweens()
    {
        foreach (var node in SlidingFromHere.Concat(SlidingToHere).Concat(sparkSweeps))
            DisableTween(node?.Get<PositionTween>());
    }
}
