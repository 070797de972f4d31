namespace Scarper.Game.Road.Shading;

// The road bend: a sideways swing that heads for a target and now and then picks a new one, only while a run is played.
public sealed partial class SettingMaterial
{
    private const float NearTarget = 5f;
    private const float PushPeriod = 0.1f;

    // A tick lasts one period to within a hair of float rounding; without the slack it would push every other tick.
    private const float PushSlack = 1e-3f;

    /// <summary>The bend ("_QOffset"); only x moves. The siren and horn flares read it to bend with the road.</summary>
    public Vector4 offset;

    /// <summary>Percent chance per tick of a new direction while the bend is near its target.</summary>
    public float changeOffsetXOdds = 5f;

    /// <summary>The bend target at a direction of 1.</summary>
    public float maxOffsetX = 100f;

    /// <summary>Bend change per tick.</summary>
    public float inc = 0.5f;

    /// <summary>Current direction factor; the target is <see cref="maxOffsetX"/> times this.</summary>
    public float dir;

    /// <summary>Distance at which the bend reaches its full offset ("_Dist").</summary>
    public float distance = 100f;

    private float updateTime;

    /// <summary>Straightens the road and shows the current brightness and sky.</summary>
    public void ResetCurve()
    {
        offset = offsetIni;
        foreach (var material in AllMaterials())
        {
            material.SetVector(ShaderNames.Bend, offset);
            material.SetFloat(ShaderNames.Brightness, brightness);
        }

        Atmosphere.Skybox?.SetFloat(ShaderNames.SkyBlend, skyboxBlend);

        // The glares take the bend from the police sirens and bus horns on the road, which leave it as the run left it;
        // the straightened world must not show its lamps' glares beside them.
        Atmosphere.Globals.SetVector(ShaderNames.FlareBend, offset);
        Atmosphere.Globals.SetFloat(ShaderNames.FlareBendDistance, distance);
    }

    private void DriftBend()
    {
        float target = maxOffsetX * dir;
        if (MathF.Abs(offset.X - target) < NearTarget && Rng.Float(0f, 100f) < changeOffsetXOdds)
            dir = Rng.Float(-1f, 2f);

        if (offset.X + inc < target)
            offset.X += inc;
        else if (target < offset.X - inc)
            offset.X -= inc;

        if (Time.Now - updateTime > PushPeriod - PushSlack)
        {
            updateTime = Time.Now;
            foreach (var material in AllMaterials())
                material.SetVector(ShaderNames.Bend, offset);
        }
    }
}
