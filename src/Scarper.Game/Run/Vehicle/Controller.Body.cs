namespace Scarper.Game.Run;

// The vehicle's parts and its body volume: model, shadow, box queries and the speed of its animation.
public partial class Controller
{
    /// <summary>The clip that the model plays while racing; its speed follows the vehicle's.</summary>
    public const string RaceClip = "Race";

    /// <summary>Shown while the magnet booster runs.</summary>
    public Node? magnet;

    /// <summary>Loot shown while the driver is at the wheel.</summary>
    public Node[] money = [];

    /// <summary>Speed of the model's race clip.</summary>
    public float animationSpeed = 1f;

    private BoxCollider? box;
    private Node? model;
    private Node? shadow;
    private ClipPlayer? anim;
    private Vector3 iniShadowPos;
    private Quaternion iniShadowRot = Quaternion.Identity;
    private Renderer[] renderers = [];

    public AnimatorController? animatorController;

    /// <summary>The anchors of the shared player effects; none on police cars.</summary>
    public CharacterParticlesController? particles;

    /// <summary>A police car's own effects; none on the player.</summary>
    public EnemyParticlesController? enemyParticles;

    public void InitModel()
    {
        model = GetModel();
        shadow = GetShadow();
        box = Node.Get<BoxCollider>();
        anim = model?.GetInChildren<ClipPlayer>();
        if (shadow is not null)
            (iniShadowPos, iniShadowRot) = (shadow.LocalPosition, shadow.LocalRotation);
    }

    public Node? GetModel() => Node.FindChildWithTag(Tags.PlayerModel);

    public Node? GetShadow() => (model ?? GetModel())?.FindChildWithTag(Tags.Shadow);

    public AnimatorController? GetAnimatorController() => animatorController;

    public void EnablePilot() => SetAll(money, true);

    public void DisablePilot() => SetAll(money, false);

    public BoxCollider? GetBoxCollider() => box ??= Node.Get<BoxCollider>();

    /// <summary>An offset from the vehicle's position, in its own axes, scaled as the vehicle is.</summary>
    public Vector3 GetBoxCenter() => (GetBoxCollider()?.Center ?? Vector3.Zero) * Node.LocalScale;

    public Vector3 GetBoxSize() => (GetBoxCollider()?.Size ?? Vector3.Zero) * Node.LocalScale;

    public Vector3 GetBoxHalfSize() => GetBoxSize() * 0.5f;

    public Vector3 GetBoxMax() => GetBoxCollider()?.Bounds.Max ?? Node.Position;

    public Vector3 GetBoxMin() => GetBoxCollider()?.Bounds.Min ?? Node.Position;

    public bool InsideBounds(Vector3 pos)
    {
        Vector3 min = GetBoxMin(), max = GetBoxMax();
        return pos.X > min.X && pos.X < max.X && pos.Y > min.Y && pos.Y < max.Y && pos.Z > min.Z && pos.Z < max.Z;
    }

    public void ResetShadow()
    {
        if (shadow is null)
            return;

        shadow.LocalPosition = iniShadowPos;
        shadow.LocalRotation = iniShadowRot;
        shadow.SetActive(true);
    }

    private void ShowShadow(bool show) => shadow?.SetActive(show);

    public void Animation(float speed)
    {
        if (model is null)
            return;

        if (anim?.State(RaceClip) is { } race && race.Speed != speed)
            race.Speed = speed;
    }

    public void UpdateAnimationSpeed(float speed)
    {
        animationSpeed = speed;
        Animation(speed);
    }

    public float GetAnimationSpeed() => animationSpeed;

    private static void SetAll(Node[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.SetActive(active);
    }
}
