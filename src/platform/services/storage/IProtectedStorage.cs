namespace Spinhold.Services;

/// <summary>Keeps a few named secrets on this device, never as plain text.</summary>
public interface IProtectedStorage
{
    /// <summary>None when the secret is missing or can no longer be read.</summary>
    string? Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
