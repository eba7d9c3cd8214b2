namespace Norvo;

/// <summary>Whose identifier of the device a guest signs in with: the engine's or the backend client's.</summary>
public enum DeviceIdDataProvider { SYSTEM_UNIQUE_ID, PLAYFAB_DEVICE_ID }
