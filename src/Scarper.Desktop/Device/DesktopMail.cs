namespace Scarper.Desktop;

/// <summary>Starts a mail in the player's own mail program, through a mailto: address.</summary>
public sealed class DesktopMail(IUrlOpener urls) : IMail
{
    public void Compose(string address, string subject, string body = "")
    {
        if (address.Length == 0)
            return;

        string mail = $"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}?subject={Uri.EscapeDataString(subject)}";
        if (body.Length > 0)
            mail += $"&body={Uri.EscapeDataString(body)}";
        urls.Open(mail);
    }
}
