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

    /// <summary>
    /// None when there is no readable file; one that can't be understood is set aside, so that the player signs in
    /// again. A secret that an older file holds as plain text is accepted.
    /// </summary>
    public static T? Get<T>() where T : BaseCredential => Get<T>(Stored());

    private static T? Get<T>(string? text) where T : BaseCredential
    {
        if (PlainJson.Read<T>(text) is not { } credential) return null;

        foreach (var key in SecretKeys)
        {
            if (typeof(T).GetField(key) is { } field && BackendLink.Secrets.Read(key) is { } secret)
                field.SetValue(credential, secret);
        }
        return credential;
    }

    /// <summary>Deletes the file, the copies of it that were set aside as damaged, and the secrets.</summary>
    public static void Clear() => Change(() =>
    {
        DeviceStorage.Delete(CredentialKey);
        foreach (var key in SecretKeys) BackendLink.Secrets.Delete(key);
        // A damaged file may still hold an older file's plain password.
        DataFolder.DeleteSetAside(CredentialKey);
    });

    /// <summary>The stored credential as the class of its own kind.</summary>
    internal static BaseCredential? GetStored()
    {
        var text = Stored();
        return Get<BaseCredential>(text)?.Type switch
        {
            CredentialType.DEVICE_ID => Get<DeviceIDCredential>(text),
            CredentialType.CUSTOM_ID => Get<CustomIDCredential>(text),
            CredentialType.PASSWORD => Get<PasswordCredential>(text),
            CredentialType.GOOGLE => Get<GoogleCredential>(text),
            CredentialType.FACEBOOK => Get<FacebookCredential>(text),
            CredentialType.STEAM => Get<SteamCredential>(text),
            CredentialType.APPLE => Get<AppleCredential>(text),
            _ => null,
        };
    }

    /// <summary>The file's text, or none when it is missing, can't be read or can't be understood.</summary>
    private static string? Stored()
    {
        if (DataFolder.Try(() => DeviceStorage.ReadText(CredentialKey), out var text) is { } problem)
        {
            Log.Warning($"The stored credential cannot be read: {problem.Message}");
            return null;
        }
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (PlainJson.Read<BaseCredential>(text) is not null) return text;
        DataFolder.SetAside(CredentialKey);
        return null;
    }

    // A full or read-only disk must not fail a sign-in or sign-out that has already happened.
    private static void Change(Action change)
    {
        Exception? problem;
        try
        {
            problem = DataFolder.Try(change);
        }
        catch (CryptographicException unusableKeys)
        {
            problem = unusableKeys;
        }
        if (problem is not null) Log.Warning($"The stored credential could not be changed: {problem.Message}");
    }
}
