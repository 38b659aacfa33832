using System.Text.Json.Nodes;

namespace Salient.Services;

/// <summary>The news service: the operator's messages in the player's language, or in English when there are none.</summary>
sealed class News(OperatorFiles files)
{
    const string ENGLISH = "English";

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/get_messages", (HttpRequest request) => Messages(Fields.OfQuery(request).Optional("lang")));

    JsonObject Messages(string language)
    {
        var byLanguage = files.Messages.ToLookup(message => (string?)message["language"] ?? ENGLISH);
        var chosen = byLanguage[byLanguage.Contains(language) ? language : ENGLISH];
        return new JsonObject { ["messages"] = new JsonArray([.. chosen.Select(message => message.DeepClone())]) };
    }
}
