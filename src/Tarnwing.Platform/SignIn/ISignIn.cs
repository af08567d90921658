namespace Tarnwing.Platform;

/// <summary>Gives the player an account without asking for anything, and tokens that prove it to the backend.</summary>
public interface ISignIn
{
    Account? CurrentUser { get; }

    Task<Account> SignInAnonymouslyAsync();

    Task<string> GetTokenAsync(Account account, bool forceRefresh);
}

/// <summary>Who is signed in.</summary>
public sealed record Account(string UserId, string DisplayName = "");
