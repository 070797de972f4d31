namespace Scarper.Platform;

/// <summary>Starts a mail to the given address for the player to finish and send.</summary>
public interface IMail
{
    void Compose(string address, string subject, string body = "");
}

public sealed class NoMail : IMail
{
    public void Compose(string address, string subject, string body = "") { }
}
