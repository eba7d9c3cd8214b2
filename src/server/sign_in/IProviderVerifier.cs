namespace Spinhold.Server;

public enum IdentityProvider { Google, Steam, Facebook, Apple }

/// <summary>Asks an identity provider whom a token belongs to.</summary>
public interface IProviderVerifier
{
    /// <returns>The provider's lasting id of the user, or null when the token is not valid.</returns>
    Task<string?> VerifyAsync(IdentityProvider provider, string token);
}
