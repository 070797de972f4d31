namespace Scarper.Game.Screens;

/// <summary>Shows the narrow-phone picture on the devices that need it, and the tablet picture everywhere else.</summary>
public sealed class GUITextureResolution : Component
{
    private static readonly string[] NarrowPhones = ["iPhone4", "iPhone5"];

    public Texture? ipad;
    public Texture? iphone;
    public TextureWidget? texture;
    public GUIResolution.Device? device;
    public bool init;

    protected override bool Ticks => false;

    public void Refresh()
    {
        if (!init)
        {
            texture = Node.Get<TextureWidget>();
            init = true;
        }

        device = GUIResolution.instance?.GetDevice();
        if (texture is not null)
            texture.Texture = device is not null && NarrowPhones.Contains(device.name) ? iphone : ipad;
    }

    protected override void OnStarted() => Refresh();
}
