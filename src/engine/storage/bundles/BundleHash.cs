using System.Globalization;

namespace Bunting.Engine.Storage.Bundles;

/// <summary>A bundle's 128-bit version, as four 32-bit words; all zero means none was given.</summary>
public readonly record struct BundleHash(uint A, uint B, uint C, uint D)
{
    public bool IsZero => (A | B | C | D) == 0;

    /// <summary>Thirty-two hexadecimal digits.</summary>
    public override string ToString() => $"{A:x8}{B:x8}{C:x8}{D:x8}";

    public static bool TryParse(string text, out BundleHash hash)
    {
        hash = default;
        if (text.Length != 32 || !text.All(char.IsAsciiHexDigit))
            return false;
        hash = new BundleHash(Word(0), Word(1), Word(2), Word(3));
        return true;

        uint Word(int index) => uint.Parse(text.AsSpan(index * 8, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }
}
