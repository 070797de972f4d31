/*
 * Checks what the desktop hands to the system for links, mail and sharing. Each class takes a
 * delegate for the last step, and the tests pass one that records its argument and returns true,
 * so no browser, mail program or clipboard is touched.
 */
namespace Scarper.Tests.Desktop.Device;

public sealed class AddressTests
{
    [Theory]
    [InlineData("https://example.com/page?x=1", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\n--flag", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_reach_the_system(string address, bool opened)
    {
        var handed = new List<string>();
        var opener = new SystemUrlOpener(url => { handed.Add(url); return true; });

        Assert.Equal(opened, opener.Open(address));
        // A refused address must leave the list empty, not merely return false.
        Assert.Equal(opened ? [address] : [], handed);
    }

    [Fact]
    public void A_mail_becomes_a_mailto_address_with_its_subject_escaped()
    {
        var handed = new List<string>();
        var mail = new DesktopMail(new SystemUrlOpener(url => { handed.Add(url); return true; }));

        mail.Compose("help@example.com", "Scarper 1.0 & more?");

        // An unescaped & would end the subject and start another mailto field.
        Assert.Equal(["mailto:help@example.com?subject=Scarper%201.0%20%26%20more%3F"], handed);
    }

    [Fact]
    public void Sharing_puts_the_text_on_the_clipboard_and_says_so()
    {
        var clipboard = new List<string>();
        var toast = new ToastBoard();
        var share = new ClipboardShare(toast, "Copiado", text => { clipboard.Add(text); return true; });

        share.Share("Scarper", "I scored 1234 #Scarper");

        Assert.Equal(["Scarper\nI scored 1234 #Scarper"], clipboard);
        Assert.Equal("Copiado", toast.Latest);
    }
}
