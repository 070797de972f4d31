/*
 * Opening switches the run camera's view off, swaps the buy-box panel and its 3D box for the
 * contents panel, then places and scales the prize models. Closing undoes those switches and puts
 * the box back in its closed pose, which the reward panel also uses when it presents a box.
 */
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The box-contents panel: a 3D model of each kind of prize over its frame, laid out per device.
public sealed partial class GUIController
{
    /// <summary>The four frames of the panel.</summary>
    public Widget? boxInfoReward1Back, boxInfoReward2Back, boxInfoReward3Back, boxInfoReward4Back;

    /// <summary>Four models over frame 1, one over frame 2, one over frame 3, two over frame 4.</summary>
    public Node? boxInfoReward13D, boxInfoReward13D_2, boxInfoReward13D_3, boxInfoReward13D_4;
    public Node? boxInfoReward23D, boxInfoReward33D, boxInfoReward43D, boxInfoReward43D_2;

    public void OpenPanelBuyBoxInfo()
    {
        SetRunCameraEnabled(false);
        panelBuyBox?.SetActive(false);
        box?.SetActive(false);
        panelBuyBoxInfo?.SetActive(true);

        string? device = DeviceName;
        bool phone4 = device == "iPhone4", phone5 = device == "iPhone5";
        // Offsets are added to a frame's world centre, so a mirrored pair stands twice the value
        // apart: 0.25 on "iPhone5" puts frame 4's two models 0.5 apart. A null or other device
        // name takes the last value.
        float side = phone4 ? 0.27f : phone5 ? 0.25f : 0.3f;
        float corner = phone4 || phone5 ? 0.08f : 0.1f;
        Place(boxInfoReward43D, boxInfoReward4Back, new(side, 0f, 0f), Vector3.One * 200f);
        Place(boxInfoReward43D_2, boxInfoReward4Back, new(-side, 0f, 0f), Vector3.One * (phone4 || phone5 ? 200f : 190f));
        Place(boxInfoReward33D, boxInfoReward3Back, Vector3.Zero, Vector3.One * 120f);
        Place(boxInfoReward23D, boxInfoReward2Back, Vector3.Zero, phone5 ? Vector3.One * 200f : new Vector3(220f, 200f, 220f));
        Place(boxInfoReward13D, boxInfoReward1Back, new(corner, 0.1f, 0f), Vector3.One * (phone4 ? 220f : phone5 ? 240f : 190f));
        float small = phone4 || phone5 ? 140f : 130f;
        Place(boxInfoReward13D_2, boxInfoReward1Back, new(-corner, 0.1f, 0f), Vector3.One * small);
        Place(boxInfoReward13D_3, boxInfoReward1Back, new(corner, -0.1f, 0f), Vector3.One * small);
        Place(boxInfoReward13D_4, boxInfoReward1Back, new(-corner, -0.1f, 0f), Vector3.One * small);

        if (PanelTable.Of(ScreenPanel.BuyBoxInfo).Screen is { } screen)
            Bridge.logScreenGoogleAnalytics(screen);
    }

    public void ClosePanelBuyBoxInfo()
    {
        SetRunCameraEnabled(true);
        panelBuyBox?.SetActive(true);
        box?.SetActive(true);
        // Comes after the box is active again, as in the reward panel, so the pose is set on a
        // shown box.
        PoseBoxClosed();
        panelBuyBoxInfo?.SetActive(false);
    }

    /// <summary>The box shows its closed lid: the opening clip sampled at its start, then the idle clip.</summary>
    private void PoseBoxClosed()
    {
        if (box?.Get<ClipPlayer>() is not { } player)
            return;

        // Rewinding comes before sampling: Sample applies the pose at the state's current time,
        // which after an earlier opening need not be the start.
        player.State(BoxOpenClip)?.Time = 0f;
        player.Play(BoxOpenClip);
        player.Sample();
        player.Stop();
        player.Play(BoxIdleClip);
    }

    private static void SetRunCameraEnabled(bool enabled)
    {
        if (CameraFollow.Instance?.View is { } view)
            view.Enabled = enabled;
    }

    private void Place(Node? model, Widget? frame, Vector3 offset, Vector3 scale)
    {
        if (model is null)
            return;
        // Without a frame the model keeps its position but is still scaled.
        if (frame is not null)
            Set3D(frame.WorldCenter + offset, model);
        model.LocalScale = scale;
    }
}
