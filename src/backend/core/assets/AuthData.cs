namespace Norvo.Scriptable;

/// <summary>The sign-in options. What is preloaded is there by the time a sign-in answers.</summary>
public class AuthData : NorvoScriptable
{
    public bool PreloadAccountInfo;
    public bool PreloadLevelData;
    public bool PreloadCurrency;
    public bool PreloadStatistics;
    public bool PreloadInventory;
    public bool PreloadUserData;

    /// <summary>Names a new account <see cref="RandomNamePrefix"/> plus its player id.</summary>
    public bool AutoGenerateRandomNickname;
    public string? RandomNamePrefix;

    /// <summary>Stores the credential after each sign-in and signs in from it at the next start.</summary>
    public bool AutoLogin;
    public DeviceIdDataProvider DeviceIdProvider;

    public override string ResourcePath => "Scriptable/Core/AuthData";
}
