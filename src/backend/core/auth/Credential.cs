using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Norvo.Utils;

namespace Norvo.Core.Auth;

/// <summary>The last successful sign-in: its kind and plain values in a file, its secrets in protected storage.</summary>
public static class Credential
{
    public const string CredentialKey = "Credential.json";

    private static readonly string[] SecretKeys =
    [
        nameof(PasswordCredential.Password), nameof(GoogleCredential.AuthCode), nameof(FacebookCredential.AccessToken),
        nameof(SteamCredential.SteamTicket), nameof(AppleCredential.IdentityToken),
    ];

    public static bool Exist() => Get<BaseCredential>() is not null;

    public static void Save<T>(T credential) where T : BaseCredential => Change(() =>
    {
        var values = JsonNode.Parse(PlainJson.Write(credential))!.AsObject();
        var secretKeys = SecretKeys.Where(key => values[key] is not null).ToArray();
        foreach (var key in secretKeys)
        {
            BackendLink.Secrets.Write(key, (string)values[key]!);
            values.Remove(key);
        }
        DeviceStorage.WriteText(CredentialKey, values.ToJsonString());

        // The old secret goes last, so that a crash leaves a credential that still works.
        foreach (var key in SecretKeys.Except(secretKeys)) BackendLink.Secrets.Delete(key);
    });

    /// <summary>None when there is no readable file. A secret that an older file holds as plain text is accepted.</summary>
    public static T? Get<T>() where T : BaseCredential
    {
        if (DeviceStorage.GetJsonFromDisk<T>(CredentialKey) is not { } credential) return null;

        foreach (var key in SecretKeys)
        {
            if (typeof(T).GetField(key) is { } field && BackendLink.Secrets.Read(key) is { } secret)
                field.SetValue(credential, secret);
        }
        return credential;
    }

    public static void Clear() => Change(() =>
    {
        DeviceStorage.Delete(CredentialKey);
        foreach (var key in SecretKeys) BackendLink.Secrets.Delete(key);
    });

    /// <summary>The stored credential as the class of its own kind.</summary>
    internal static BaseCredential? GetStored() => Get<BaseCredential>()?.Type switch
    {
        CredentialType.DEVICE_ID => Get<DeviceIDCredential>(),
        CredentialType.CUSTOM_ID => Get<CustomIDCredential>(),
        CredentialType.PASSWORD => Get<PasswordCredential>(),
        CredentialType.GOOGLE => Get<GoogleCredential>(),
        CredentialType.FACEBOOK => Get<FacebookCredential>(),
        CredentialType.STEAM => Get<SteamCredential>(),
        CredentialType.APPLE => Get<AppleCredential>(),
        _ => null,
    };

    // A full or read-only disk must not fail a sign-in or sign-out that has already happened.
    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Warning($"The stored credential could not be changed: {problem.Message}");
        }
    }
}
