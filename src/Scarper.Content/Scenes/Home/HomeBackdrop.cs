using Scarper.Content.Art;
using Scarper.Content.Scenery;
using Scarper.Content.Screens;
using Scarper.Game.Screens;

namespace Scarper.Content.Scenes;

/// <summary>
/// The 3D scene behind the home screen: the bank across the end of the street with its doors and the officers inside,
/// the high score on the board over the doors and the sign on the frieze, and the component that parks the vehicle,
/// breathes the camera and plays the home scene's part of the intro.
/// </summary>
public static class HomeBackdrop
{
    public const string NodeName = "MainMenuScene";
    public const string DoorsClip = "Bank_Doors_Open";
    public const string SignTerm = "TEXTOS/HOME_BANK_SIGN";

    /// <summary>How wide the doors swing out, degrees, and how long they take, seconds.</summary>
    private const float DoorSwing = 104f, DoorSeconds = 0.55f;

    /// <summary>Pixels of a world label per unit of the world.</summary>
    private const float LabelPixelsPerUnit = 100f;

    /// <summary>The bank and the officers, vertex coloured and lit like the street.</summary>
    public static readonly Material Material = new("Home scenery");

    /// <summary>The materials whose bend and light the world shading drives.</summary>
    public static IEnumerable<Material> Materials => [Material];

    private static readonly Curve Burst = Curve.Linear((0f, 0f), (0.55f, 1.08f), (0.8f, 0.96f), (1f, 1f));

    public static Node Build(GUIController gui)
    {
        var root = new Node(NodeName);
        var bank = root.AddChild("Bank", HomeStage.BankFront);
        bank.Add(new MeshRenderer(BankModels.Body, Material));
        bank.AddChild("Neighbours").Add(new MeshRenderer(BankModels.Neighbours, Material));
        var lights = bank.AddChild("Lights");
        lights.Add(new MeshRenderer(BankModels.Lights, Material));
        bank.Add(new NightLights { lights = lights });

        var street = root.AddChild("Street");
        street.Add(new MeshRenderer(HomeStreet.Fronts, Material));
        var streetLights = street.AddChild("Lights");
        streetLights.Add(new MeshRenderer(HomeStreet.Lights, Material));
        street.Add(new NightLights { lights = streetLights });
        Furnish(street, streetLights);

        var doors = Doors(bank);
        var police = BankPolice.Add(bank, Material);
        HighScore(bank, gui);
        Sign(bank);

        root.Add(new MainMenuSceneController
        {
            vehicleInitialPositionZ = HomeStage.VehicleZ,
            cameraRotation = HomeStage.CameraEuler,
            cameraHeight = HomeStage.CameraHeight,
            cameraInitialZ = 0f,
            cameraInitialDistanceToVehicles = HomeStage.CameraDistance,
            cameraMinDistanceToVehicles = HomeStage.CameraNearest,
            cameraMaxDistanceToVehicles = HomeStage.CameraFarthest,
            bankDoors = [doors],
            bankPolices = police,
        });
        return root;
    }

    /// <summary>Lamp posts and trees on the pavements of the home street, clear of the cars parked at its kerbs.</summary>
    private static void Furnish(Node street, Node lights)
    {
        const float pavementX = 4.5f;
        foreach (var (side, z) in (ReadOnlySpan<(float, float)>)[(-1f, -9f), (1f, -11.5f), (-1f, 7f), (1f, 9f)])
        {
            // The lamp's arm reaches out over the road from either pavement.
            var at = new Vector3(side * pavementX, 0f, z);
            float yaw = side > 0f ? 0f : 180f;
            street.Prop("Lamp", PropModels.Lamp, Material, at, yaw, shadow: 0.5f);
            lights.Prop("Lamp glow", PropModels.LampGlow, Material, at, yaw);
        }

        foreach (var (side, z) in (ReadOnlySpan<(float, float)>)[(-1f, -3.5f), (1f, -13.5f), (1f, 3f)])
            street.Prop("Tree", PropModels.Tree, Material, new Vector3(side * (pavementX + 0.2f), 0f, z), shadow: 1.6f);
    }

    /// <summary>Two leaves hinged at the doorway's sides, which burst outwards together.</summary>
    private static ClipPlayer Doors(Node bank)
    {
        var doorway = bank.AddChild("Doors", new Vector3(0f, BankModels.FloorY, BankModels.WallZ + 0.16f));
        var left = doorway.AddChild("Left", new Vector3(-BankModels.DoorWidth, 0f, 0f));
        left.Add(new MeshRenderer(BankModels.LeftDoorLeaf, Material));
        var right = doorway.AddChild("Right", new Vector3(BankModels.DoorWidth, 0f, 0f));
        right.Add(new MeshRenderer(BankModels.RightDoorLeaf, Material));

        var clip = new AnimationClip(DoorsClip, DoorSeconds)
            .Turn(left, t => new Vector3(0f, -DoorSwing * Burst.Evaluate(t), 0f))
            .Turn(right, t => new Vector3(0f, DoorSwing * Burst.Evaluate(t), 0f));
        return doorway.Add(new ClipPlayer(clip) { PlaysWhenEnabled = false });
    }

    /// <summary>The high score in gold on the board over the doors, over a darker copy set back, for depth.</summary>
    private static void HighScore(Node bank, GUIController gui)
    {
        var size = BankModels.BoardSize * LabelPixelsPerUnit * 0.9f;
        var back = WorldLabel(bank, "HighScoreBack", BankModels.BoardCentre + new Vector3(0.03f, -0.03f, 0.04f), size);
        back.Color = Palette.Gold.Shade(0.45f);
        back.OutlineWidth = 0f;
        var front = WorldLabel(bank, "HighScore", BankModels.BoardCentre + new Vector3(0f, 0f, 0.07f), size);
        front.Color = Palette.Gold;
        front.OutlineColor = Palette.Outline;
        front.OutlineWidth = 3f;
        gui.highscore3D = front;
        gui.highscore3D_back = back;
    }

    private static void Sign(Node bank)
    {
        var sign = WorldLabel(bank, "Sign", BankModels.SignCentre, new Vector2(900f, 95f));
        sign.Color = Palette.Gold;
        sign.OutlineColor = Palette.Outline.Tint(0.2f);
        sign.OutlineWidth = 4f;
        sign.FontSize = 70f;
        sign.Spacing = new Vector2(18f, 0f);
        sign.Node.Add(new LocalizedLabel { Term = SignTerm });
    }

    /// <summary>A label standing in the street, facing it, read by the run's camera as it looks back at the bank.</summary>
    private static Label WorldLabel(Node bank, string name, Vector3 at, Vector2 size)
    {
        var node = bank.AddChild(name, at);
        node.LocalEuler = new Vector3(0f, 180f, 0f);
        node.LocalScale = new Vector3(1f / LabelPixelsPerUnit);
        var label = node.Add(new Label { FontSize = size.Y * 0.42f, Weight = FontWeight.Bold, MaxLines = 2 });
        label.Size = size;
        return label;
    }
}
