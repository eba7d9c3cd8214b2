using System.Text;

namespace Norvo.Utils;

/// <summary>Files in the data folder, by relative path. A write replaces the file in one step.</summary>
public static class DeviceStorage
{
    private const char ByteOrderMark = '\uFEFF';

    public static string LocalFolderAbsolutePath => DataFolder.Path + "/";

    public static void WriteText(string relativePath, string data) => WriteFile(relativePath, Encoding.UTF8.GetBytes(data));

    public static void WriteFile(string relativePath, byte[] bytes) => DataFolder.Write(relativePath, bytes);

    /// <summary>Empty when there is no such file.</summary>
    public static string ReadText(string relativePath) =>
        Encoding.UTF8.GetString(ReadFile(relativePath) ?? []).TrimStart(ByteOrderMark);

    public static byte[]? ReadFile(string relativePath) => DataFolder.Read(relativePath);

    /// <summary>None when there is no such file, or it is longer than <paramref name="most"/>, which is not read then.</summary>
    public static byte[]? ReadFile(string relativePath, int most) => DataFolder.Read(relativePath, most);

    public static void Delete(string relativePath) => DataFolder.Delete(relativePath);

    public static bool FileExists(string relativePath) => DataFolder.Exists(relativePath);

    public static bool TextExists(string relativePath) => FileExists(relativePath);

    /// <summary>None when the file is missing, can't be opened or is not JSON of that shape.</summary>
    public static T? GetJsonFromDisk<T>(string pathKey) where T : class
    {
        DataFolder.Try(() => ReadText(pathKey), out var text);
        return PlainJson.Read<T>(text);
    }

    public static void SaveJsonToDisk<T>(T record, string pathKey) => WriteText(pathKey, PlainJson.Write(record));
}
