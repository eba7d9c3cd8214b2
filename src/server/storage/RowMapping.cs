/*
 * Teaches Dapper to build records from SQLite rows. Connection's static constructor calls Install,
 * which changes settings for the whole process: player_id matches PlayerId, types are mapped
 * through this class, and dates are kept as Unix milliseconds. Matching names is left to Dapper's
 * default map; only the types given to its constructor search differ.
 */
using System.Data;
using System.Reflection;
using Dapper;

namespace Spinhold.Server;

/// <summary>Lets rows be read into positional records although SQLite knows only 64-bit numbers and no dates.</summary>
internal sealed class RowMapping(Type type) : SqlMapper.ITypeMap
{
    private readonly DefaultTypeMap byName = new(type);

    public static void Install()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        SqlMapper.TypeMapProvider = type => new RowMapping(type);
        // Dapper's built-in entries for dates would take precedence over the handler for
        // parameters, so they have to go.
        SqlMapper.RemoveTypeMap(typeof(DateTime));
        SqlMapper.RemoveTypeMap(typeof(DateTime?));
        SqlMapper.AddTypeHandler(new UnixMilliseconds());
    }

    /// <summary>
    /// Fractions of a millisecond are lost. A local time throws unless the local offset is zero.
    /// </summary>
    public static long Stored(DateTime utc) => new DateTimeOffset(utc, TimeSpan.Zero).ToUnixTimeMilliseconds();

    public static DateTime Restored(long stored) => DateTimeOffset.FromUnixTimeMilliseconds(stored).UtcDateTime;

    // Matching against the constructor's own types leaves names and order checked and has the values converted.
    public ConstructorInfo? FindConstructor(string[] names, Type[] types)
    {
        // SQLite reports an int column as Int64, which would not match a parameter such as int
        // Value, so the constructor's own types are passed instead. Without a constructor of the
        // right length, the reader's types are used.
        var parameters = type.GetConstructors().Select(c => c.GetParameters()).FirstOrDefault(p => p.Length == names.Length);
        var ownTypes = parameters?.Select(p => Nullable.GetUnderlyingType(p.ParameterType) ?? p.ParameterType).ToArray();
        return byName.FindConstructor(names, ownTypes ?? types);
    }

    public ConstructorInfo? FindExplicitConstructor() => null;

    public SqlMapper.IMemberMap? GetConstructorParameter(ConstructorInfo constructor, string columnName) =>
        byName.GetConstructorParameter(constructor, columnName);

    public SqlMapper.IMemberMap? GetMember(string columnName) => byName.GetMember(columnName);

    private sealed class UnixMilliseconds : SqlMapper.TypeHandler<DateTime>
    {
        public override DateTime Parse(object value) => Restored((long)value);

        public override void SetValue(IDbDataParameter parameter, DateTime value) => parameter.Value = Stored(value);
    }
}
