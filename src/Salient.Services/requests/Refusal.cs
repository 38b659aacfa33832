namespace Salient.Services;

/// <summary>The reasons for which a request is turned away. The host answers each with its status and text.</summary>
static class Refusal
{
    public static BadHttpRequestException Bad(string reason) => new(reason);

    public static BadHttpRequestException NotFound(string what) => new($"No such {what}.", StatusCodes.Status404NotFound);
}
