/*
 * Creates empty child nodes on a vehicle's root and returns a controller that refers to them.
 * Positions come from the design's size, bumpers, roof, axle and exhaust, so a new vehicle needs
 * no anchor table of its own. The caller must still add the returned controller to the root, as
 * PlayerVehicles.Build does before it sets the layer of the whole tree.
 */
using Scarper.Game.Run;

namespace Scarper.Content.Vehicles.Player;

/// <summary>
/// The places on a player vehicle where the shared effects hang. The effects are made for a car of about 1.9 by 4.4
/// units; the shields are scaled to each body, the rest sit at the same places relative to its bumpers and roof.
/// </summary>
public static class EffectAnchors
{
    /// <summary>
    /// Width, height and length of the body at which a shield has scale 1.
    /// </summary>
    private static readonly Vector3 ShieldMadeFor = new(2.1f, 1.7f, 4.6f);

    public static CharacterParticlesController Add(Node root, VehicleDesign design)
    {
        float halfWidth = design.Width / 2f, middle = design.Size.Y / 2f, roof = design.RoofHeight;
        var exhaust = design.Exhaust;
        // Attaches the node to the root at once, so each call leaves a child behind even if its
        // result is dropped.
        Node At(string name, float x, float y, float z) => root.AddChild(new Node(name + "Anchor") { LocalPosition = new Vector3(x, y, z) });

        var shieldScale = design.Size / ShieldMadeFor;
        // The largest ratio wins, so the shield covers the body on its most demanding axis. For
        // the armoured truck, 2.3 / 1.7 = 1.35 beats 1.02 for width and 1.15 for length.
        float shieldSize = MathF.Max(shieldScale.X, MathF.Max(shieldScale.Y, shieldScale.Z));
        Node Shield(string name)
        {
            var node = At(name, 0f, middle, 0f);
            // One factor on the three axes keeps the shield's proportions, and 0.75 stops it
            // shrinking further on a small body.
            node.LocalScale = new Vector3(MathF.Max(0.75f, shieldSize));
            return node;
        }

        return new CharacterParticlesController
        {
            isBike = design.IsBike,
            startNitroPosition = At("StartNitro", 0f, 0.1f, design.Rear - 0.2f),
            nitroPosition = At("Nitro", 0f, exhaust.Y, exhaust.Z),
            nitroFirePosition = At("NitroFire", exhaust.X, exhaust.Y, exhaust.Z),
            sidecrashObstaclePosition = At("SidecrashObstacle", halfWidth + 0.1f, middle, design.Front * 0.5f),
            frontObstaclePosition = At("FrontObstacle", 0f, middle, design.Front + 0.15f),
            sidecrashCarPosition = At("SidecrashCar", halfWidth + 0.1f, middle, 0.3f),
            crashNitroPosition = At("CrashNitro", 0f, middle, design.Front + 0.3f),
            coinPosition = At("Coin", 0f, middle, 1.1f),
            billPosition = At("Bill", 0f, middle, 1.1f),
            billFallPosition = At("BillFall", 0f, roof + 0.2f, 0f),
            itemPosition = At("Item", 0f, middle, 1.5f),
            fallRampPosition = At("FallRamp", 0f, 0.05f, design.RearAxle),
            initialSkidPosition = At("InitialSkid", 0f, 0.03f, design.RearAxle),
            shieldPosition = Shield("Shield"),
            temporaryShieldPosition = Shield("TemporaryShield"),
            brokenShieldPosition = Shield("BrokenShield"),
            coinBagPosition = At("CoinBag", 0f, middle, 1.1f),
            enemyHitCoinsPosition = At("EnemyHitCoins", 0f, roof + 0.3f, 0.4f),
            enemyXlHitCoinsPosition = At("EnemyXlHitCoins", 0f, roof + 0.3f, 0.4f),
            enemyCoinPosition = At("EnemyCoin", 0f, roof + 0.3f, 0f),
            magnetPosition = At("Magnet", 0f, roof + 0.45f, 0f),
            coinPosRamp = new Vector3(0f, 0f, 1.1f),
        };
    }
}
