using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The score panel and the new-record panel, each with the player's vehicle standing on it.
public sealed partial class GUIController
{
    private const string ShadowName = "Shadow";
    private const string ScoreScreen = "Score";

    private static readonly ModelPose ScorePose = new(new Vector3(-36f, -350f, 30f), Quaternion.Identity, new Vector3(400f));
    private static readonly ModelPose RecordPose =
        new(new Vector3(0f, -0.5f, 0f), Rotations.Euler(0f, 120f, 0f), Vector3.One);

    public Label? finalScore, finalCoins, finalBills;

    /// <summary>The holders of the vehicle model on the score and new-record panels, and the record's frame.</summary>
    public Node? skinScore3D, skinRecord3D;
    public Widget? skinRecordBack;

    public Label? recordLb;

    /// <summary>Finds the selected vehicle's shop model; null where there is no shop.</summary>
    public Func<Node?> SelectedShopModel { get; set; } = static () => ShopCharacter.Instance?.GetSelectedVehicle()?.ShopInfo.Model;

    public void OpenPanelScore()
    {
        SetHighScore(GameData.LoadHighScore());
        HideAll();
        panelScore?.SetActive(true);
        StandVehicleOn(skinScore3D, ScorePose);
        float distance = GameAttribute.Instance?.Distance ?? 0f;
        Bridge.logEventGoogleAnalytics(ScoreScreen, BossManager.Instance?.LevelReachedLastGame ?? "", distance.Text());
        Bridge.logScreenGoogleAnalytics(ScoreScreen);
    }

    /// <summary>Shown over whatever is there.</summary>
    public void OpenPanelInfoRecord()
    {
        OpenPanel(ScreenPanel.InfoRecord);
        SetText(recordLb, ((int)(GameAttribute.Instance?.Distance ?? 0f)).Text());
        StandVehicleOn(skinRecord3D, RecordPose);
        if (skinRecord3D is not null && skinRecordBack is not null && cameraGUI is not null && cameraGUI3D is not null)
            Set3D(skinRecordBack.Node.Position, skinRecord3D);
        SoundManager.Instance?.Play(SoundNames.NewRecord);
    }

    public void ClosePanelInfoRecord() => ClosePanel(ScreenPanel.InfoRecord);

    /// <summary>The new-record panel closes at the first touch or click.</summary>
    public void CheckCloseInfoRecordScreen()
    {
        if (Input.TouchBegan)
            ClosePanelInfoRecord();
    }

    /// <summary>Once a step: lets the new-record panel close while it shows.</summary>
    public void UpdateInfoRecordScreen()
    {
        if (IsPanelInfoRecord())
            CheckCloseInfoRecordScreen();
    }

    partial void CheckInfoRecordClosed() => UpdateInfoRecordScreen();

    // The model is moved only when the holder does not already hold it, so the garage and these panels share one copy.
    private void StandVehicleOn(Node? holder, ModelPose pose)
    {
        if (holder is null || SelectedShopModel() is not { } model)
            return;
        if (holder.Children.Count > 0 && holder.Children[0].Name.Contains(model.Name, StringComparison.Ordinal))
            return;

        model.SetParent(holder, keepWorldPose: false);
        model.LocalPosition = pose.Position;
        model.LocalRotation = pose.Rotation;
        model.LocalScale = pose.Scale;
        if (!model.ActiveSelf)
            model.SetActive(true);
        ShowOnLayer(model, holder.Layer);
    }

    private static void ShowOnLayer(Node node, int layer)
    {
        node.Layer = layer;
        if (node.Name == ShadowName)
        {
            node.SetActive(false);
            return;
        }

        foreach (var child in node.Children.ToArray())
        {
            if (child.ActiveSelf)
                ShowOnLayer(child, layer);
        }
    }

    private readonly record struct ModelPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
