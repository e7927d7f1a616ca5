using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace QRV;

/// <summary>Small helpers used all over the game. This file: logging, texts, enumerations and copies.</summary>
public static partial class Utils
{
    public static void LogException(Exception e, string prefix = "") => CatchedException.Log(prefix, e);

    /// <summary>Runs the action; what it throws is logged after the prefix and answered with false.</summary>
    public static bool Guard(string prefix, Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception e)
        {
            LogException(e, prefix);
            return false;
        }
    }

    /// <summary>The member of that name, ignoring case. Numbers and lists of names are no names.</summary>
    public static T ToEnum<T>(this string? value, T defaultValue) where T : struct, Enum
    {
        var name = Array.Find(Enum.GetNames<T>(), name => name.Equals(value, StringComparison.OrdinalIgnoreCase));
        return name is null ? defaultValue : Enum.Parse<T>(name);
    }

    public static void Add(this ISet<string> list, Enum value) => list.Add(value.ToString());

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, i) => i != index)];

    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static string ConvertToString<T>(IReadOnlyList<T> list) => $"Length = {list.Count}\n{EnumerableToString(list)}";

    public static string ConvertToString<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n{string.Concat(dictionary.Select(entry => $"{entry.Key}:\t{entry.Value}\n"))}";

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((element, index) => $"{index}:\t{element}\n"));

    /// <summary>Drops numeric character references; it does not put the characters in their place.</summary>
    public static string UnencodeHtml(string str) => NumericReference().Replace(str, "");

    [SuppressMessage("Security", "CA5351", Justification = "A checksum; it protects nothing.")]
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex NumericReference();
}
