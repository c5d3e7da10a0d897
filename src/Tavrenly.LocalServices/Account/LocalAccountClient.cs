using Microsoft.Data.Sqlite;

namespace Tavrenly.LocalServices;

/// <summary>
/// Answers account requests from an <see cref="AccountStore"/>. A frame's requests are served in one transaction, so the
/// account never holds a payment without its goods.
/// </summary>
public sealed class LocalAccountClient(AccountStore store, string deviceId) : IAccountClient
{
    private readonly List<Pending> waiting = [];
    private string? signedIn;
    private double lastWriteDue;

    /// <summary>Picks requests that are to fail, to try the game against a bad connection.</summary>
    public Func<AccountRequest, bool>? Fails { get; set; }

    /// <summary>Gives the real seconds for which a request is held back. Writes wait for the writes before them.</summary>
    public Func<AccountRequest, float>? Delays { get; set; }

    /// <summary>The account that this device has signed in to, none before the login has been answered.</summary>
    public string? SignedIn => signedIn;

    public void LoginWithDevice(string deviceModel, Action<string> success, Action<string> failure) =>
        Post(new(AccountCall.Login, []), () => store.AccountOf(deviceId, deviceModel), account => success(signedIn = account), failure);

    public void GetDisplayName(string accountId, Action<string> success, Action<string> failure) =>
        PostAs(accountId, new(AccountCall.ReadName, []), store.ReadName, success, failure);

    public void UpdateDisplayName(string displayName, Action success, Action<string> failure) =>
        PostAs(signedIn, new(AccountCall.WriteName, []), account => store.WriteName(account, displayName), _ => success(), failure);

    public void GetUserData(string accountId, Action<UserData> success, Action<string> failure) =>
        PostAs(accountId, new(AccountCall.ReadData, []), store.ReadData, success, failure);

    public void UpdateUserData(IReadOnlyDictionary<string, string> values, Action<uint> success, Action<string> failure) =>
        PostAs(signedIn, new(AccountCall.WriteData, [.. values.Keys]), account => store.WriteData(account, values), success, failure);

    internal void Serve()
    {
        if (waiting.Exists(static request => request.IsDue))
            ServeDueRequests();
    }

    private void ServeDueRequests()
    {
        var due = waiting.FindAll(request => request.IsDue);
        waiting.RemoveAll(request => request.IsDue);

        List<Action> answers;
        try
        {
            answers = store.InOneTransaction(() => due.ConvertAll(request => request.Perform()));
        }
        catch (SqliteException exception)
        {
            answers = due.ConvertAll<Action>(request => () => request.Fail(exception.Message));
        }
        answers.ForEach(Guard.Run);
    }

    private void PostAs<T>(string? account, AccountRequest request, Func<string, T> work, Action<T> success, Action<string> failure) =>
        Post(request, () => work(account!), success, failure, isAllowed: account is not null && account == signedIn);

    private void Post<T>(AccountRequest request, Func<T> work, Action<T> success, Action<string> failure, bool isAllowed = true)
    {
        var due = Time.Unscaled + (Delays?.Invoke(request) ?? 0);
        if (request.Call == AccountCall.WriteData)
            due = lastWriteDue = Math.Max(due, lastWriteDue);

        var refusal = !isAllowed ? "this device is not signed in to that account"
            : !World.Current.Options.Device.HasNetwork || Fails?.Invoke(request) == true ? "the account cannot be reached"
            : null;
        waiting.Add(new Pending(Time.Frame, due, Perform, failure));

        Action Perform()
        {
            if (refusal is not null)
                return () => failure($"{request.Call}: {refusal}.");
            var result = work();
            return () => success(result);
        }
    }

    /// <param name="Perform">Does the work and gives the answer, which must wait until the work is on disk.</param>
    private sealed record Pending(long Frame, double Due, Func<Action> Perform, Action<string> Fail)
    {
        public bool IsDue => Frame < Time.Frame && Due <= Time.Unscaled;
    }
}
