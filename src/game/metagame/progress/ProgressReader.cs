using System.Globalization;
using System.Text.Json;

namespace Bunting.Game.Metagame.Progress;

/// <summary>
/// Reads the stored progress value by value, so that one that cannot be costs only itself. A number of the wrong kind or
/// out of range becomes the nearest that its field can hold (no coins or gifts below none); what cannot be read at all
/// leaves its field as a new record has it, and a count whose look or gift cannot be told is dropped. Each is named.
/// </summary>
static class ProgressReader
{
    /// <summary>The record; none for JSON that is no object. Text that is not JSON throws <see cref="JsonException"/>.</summary>
    public static PlayerProgress? Read(string text, List<string> mended)
    {
        using var json = JsonDocument.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        var record = new PlayerProgress();
        if (Member(json.RootElement, nameof(PlayerProgress.GameData), mended) is { } data)
        {
            var scalars = record.GameData;
            scalars.GameProgress = Fraction(data, nameof(GameData.GameProgress), mended) ?? 0;
            scalars.InternalGameCurrency = Whole(data, nameof(GameData.InternalGameCurrency), mended, least: 0) ?? 0;
            scalars.SceneName = Text(data, nameof(GameData.SceneName), mended);
        }
        if (Member(json.RootElement, nameof(PlayerProgress.Consumables), mended) is { } owned)
        {
            // Choosing a free look spends one, so a look's count may be below none; a gift's never is.
            var (looks, gifts) = (record.Consumables.decorationCount, record.Consumables.giftCount);
            looks.AddRange(Counts(owned, nameof(Consumables.decorationCount), mended, least: int.MinValue));
            gifts.AddRange(Counts(owned, nameof(Consumables.giftCount), mended, least: 0));
        }
        return record;
    }

    static JsonElement? Member(JsonElement parent, string name, List<string> mended)
    {
        if (!parent.TryGetProperty(name, out var value))
            return null;
        if (value.ValueKind == JsonValueKind.Object)
            return value;
        mended.Add(name);
        return null;
    }

    static IEnumerable<ConsumablesCount> Counts(JsonElement owned, string name, List<string> mended, int least)
    {
        if (!owned.TryGetProperty(name, out var list))
            yield break;
        if (list.ValueKind != JsonValueKind.Array)
        {
            mended.Add(name);
            yield break;
        }
        foreach (var (index, entry) in list.EnumerateArray().Index())
        {
            var place = $"{name}[{index}]";
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty(nameof(ConsumablesCount.id), out _)
                || Whole(entry, nameof(ConsumablesCount.id), mended) is not { } id)
            {
                mended.Add(place);
                continue;
            }
            yield return new(
                id,
                Whole(entry, nameof(ConsumablesCount.groupId), mended) ?? 0,
                Whole(entry, nameof(ConsumablesCount.count), mended, least) ?? 0);
        }
    }

    static int? Whole(JsonElement parent, string name, List<string> mended, int least = int.MinValue)
    {
        if (!parent.TryGetProperty(name, out var value))
            return 0;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole) && whole >= least)
            return whole;
        mended.Add(name);
        return Number(value) is { } number ? (int)Math.Clamp(Math.Round(number), least, int.MaxValue) : null;
    }

    static float? Fraction(JsonElement parent, string name, List<string> mended)
    {
        if (!parent.TryGetProperty(name, out var value))
            return 0;
        var number = Number(value);
        if (value.ValueKind == JsonValueKind.Number && number is { } exact && float.IsFinite((float)exact))
            return (float)exact;
        mended.Add(name);
        return number is { } near ? (float)Math.Clamp(near, float.MinValue, float.MaxValue) : null;
    }

    static string Text(JsonElement parent, string name, List<string> mended)
    {
        if (!parent.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.String)
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        mended.Add(name);
        return "";
    }

    // A number, or a text that spells one; beyond any double it is the largest of its sign. None for anything else.
    static double? Number(JsonElement value)
    {
        var spelt = value.ValueKind switch
        {
            JsonValueKind.Number => value.GetRawText(),
            JsonValueKind.String => value.GetString()!.Trim(),
            _ => null,
        };
        return double.TryParse(spelt, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !double.IsNaN(number)
            ? Math.Clamp(number, double.MinValue, double.MaxValue)
            : null;
    }
}
