namespace Quellmark.Game.Services;

/// <summary>The feedback account: its server, and the address that both sends and receives with its code.</summary>
/// <param name="Code">The authorisation code: a secret, never to be logged.</param>
public sealed record MailAccount(string Server, int Port, string Address, string Code)
{
    /// <summary>The account of this build; a part left unset is empty.</summary>
    public static MailAccount OfBuild =>
        new(BuildSettings.MailServer, BuildSettings.MailPort, BuildSettings.MailAddress, BuildSettings.MailCode);

    public bool IsComplete => Server is not "" && Address is not "" && Code is not "";
}
