namespace Salient.Services;

/// <summary>The feedback service: one of the operator's codes earns its grant; any other text is kept to be read.</summary>
sealed class Feedback(Database database, OperatorFiles files)
{
    const int LONGEST_TEXT = 4000;

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/send_feedback", async (HttpRequest request) => Receive(await Fields.OfForm(request)));

    IResult Receive(Fields form)
    {
        var text = form.Optional("code", LONGEST_TEXT);
        if (text == "")
            throw Refusal.Bad("code is missing.");
        if (files.GrantFor(text.Trim()) is { } grant)
            return Results.Json(grant);

        database.Execute($"INSERT INTO feedback (text) VALUES ({text})");
        return Results.Ok();
    }
}
