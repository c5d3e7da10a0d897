namespace Tavrenly.LocalServices;

public enum AccountCall
{
    Login,
    ReadName,
    WriteName,
    ReadData,
    WriteData,
}

/// <summary>A request to the account, as far as a test needs it to single one out.</summary>
/// <param name="Keys">The keys that a <see cref="AccountCall.WriteData"/> holds.</param>
public sealed record AccountRequest(AccountCall Call, IReadOnlyList<string> Keys);
