namespace Tarnwing.Platform;

/// <summary>An account kept in the preferences. A token is its id, a dot and a random part; it lasts one run.</summary>
public sealed class LocalSignIn : ISignIn
{
    private const string AccountKey = "anonymousAccount";

    private string? token;

    public Account? CurrentUser => Preferences.GetString(AccountKey) is { Length: > 0 } id ? new Account(id) : null;

    public static string AccountIdOf(string token) => token.Split('.')[0];

    public Task<Account> SignInAnonymouslyAsync()
    {
        var account = new Account(Rng.NewGuid().ToString("N"));
        Preferences.SetString(AccountKey, account.UserId);
        Preferences.Save();
        return Task.FromResult(account);
    }

    public Task<string> GetTokenAsync(Account account, bool forceRefresh)
    {
        if (forceRefresh || token is null)
            token = $"{account.UserId}.{Rng.NewGuid():N}";
        return Task.FromResult(token);
    }
}
