namespace Norvo.Core.Auth;

/// <summary>The numbers are stored in the credential file.</summary>
public enum CredentialType { NONE, DEVICE_ID, CUSTOM_ID, PASSWORD, GOOGLE, FACEBOOK, STEAM, APPLE }

/// <summary>A kind of sign-in, with the values that repeat it.</summary>
public class BaseCredential
{
    public CredentialType Type;
}

public class DeviceIDCredential : BaseCredential
{
    public string? DeviceID;

    public DeviceIDCredential() => Type = CredentialType.DEVICE_ID;
}

public class CustomIDCredential : BaseCredential
{
    public string? CustomID;

    public CustomIDCredential() => Type = CredentialType.CUSTOM_ID;
}

public class PasswordCredential : BaseCredential
{
    public string? Mail;
    public string? Password;

    public PasswordCredential() => Type = CredentialType.PASSWORD;
}

public class GoogleCredential : BaseCredential
{
    public string? AuthCode;

    public GoogleCredential() => Type = CredentialType.GOOGLE;
}

public class FacebookCredential : BaseCredential
{
    public string? AccessToken;

    public FacebookCredential() => Type = CredentialType.FACEBOOK;
}

public class SteamCredential : BaseCredential
{
    public string? SteamTicket;

    public SteamCredential() => Type = CredentialType.STEAM;
}

public class AppleCredential : BaseCredential
{
    public string? IdentityToken;

    public AppleCredential() => Type = CredentialType.APPLE;
}
