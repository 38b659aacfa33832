using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Salient.Tools;

/// <summary>Damages files and documents, and notes what it did.</summary>
sealed class Vandal(SoakTrial trial)
{
    readonly Rng dice = trial.Dice;

    public byte[] Damage(byte[] bytes)
    {
        var at = dice.Range(0, bytes.Length);
        var end = Math.Min(bytes.Length, at + dice.OneOf(1, 1, 4, 40));
        var (what, damaged) = dice.OneOf<(string, byte[])>(
            ("cut off", bytes[..at]),
            ("dropped", [.. bytes[..at], .. bytes[end..]]),
            ("doubled", [.. bytes[..end], .. bytes[at..]]),
            ("scrambled", [.. bytes[..at], .. bytes[at..end].Select(_ => (byte)dice.Range(0, 256)), .. bytes[end..]]),
            ("made huge", [.. bytes[..at], .. BitConverter.GetBytes(int.MaxValue), .. bytes.Skip(at + sizeof(int))]));
        trial.Note($"bytes {at} to {end} of {bytes.Length} {what}");
        return damaged;
    }

    /// <summary>Mostly leaves well-formed JSON with a few absurd values, since broken JSON never gets far.</summary>
    public string Damage(string json)
    {
        if (dice.OneIn(8))
            return Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(json)));

        var root = JsonNode.Parse(json)!;
        for (var changes = dice.Range(1, 5); changes > 0; changes--)
        {
            // Every key gets the same chance, however many tiles or entries repeat it.
            var kinds = Within(root).GroupBy(node => Regex.Replace(node.GetPath(), @"\[\d+\]", "")).ToList();
            if (kinds.Count > 0)
                Change(dice.Pick([.. dice.Pick(kinds)]));
        }
        return root.ToJsonString();
    }

    static IEnumerable<JsonNode> Within(JsonNode node)
    {
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));
    }

    void Change(JsonNode node)
    {
        if (dice.OneIn(12) && node.Parent is JsonObject owner)
        {
            trial.Note($"{node.GetPath()} left out");
            owner.Remove(node.GetPropertyName());
            return;
        }

        var value = dice.OneIn(12) ? dice.OneOf<JsonNode?>(null, null, "text", 7, new JsonArray(), new JsonObject()) : Like(node);
        trial.Note($"{node.GetPath()} = {Absurd.Quote(value)}");
        if (node.Parent is JsonArray list)
            list[node.GetElementIndex()] = value;
        else
            node.Parent![node.GetPropertyName()] = value;
    }

    /// <summary>An absurd value of the same kind.</summary>
    JsonNode? Like(JsonNode node) => node switch
    {
        JsonArray list => new JsonArray([.. Absurd.List(dice, _ => list.Count == 0 ? null : dice.Pick([.. list])?.DeepClone())]),
        JsonObject => dice.OneIn(2) ? null : new JsonObject(),
        _ => node.ToJsonString() switch
        {
            "true" => false,
            "false" => true,
            ['"', ..] => Absurd.Text(dice),
            var number when number.Contains('.') => Absurd.FiniteFloat(dice),
            _ => Absurd.Int(dice),
        },
    };
}
