using Salient.Services;

namespace Salient.Game.Tests;

/// <summary>The game and the host each number the services by port, for neither references the other.</summary>
public sealed class ServicePortTests
{
    [Fact]
    public void Each_service_the_game_calls_is_served_on_the_port_the_game_calls()
    {
        foreach (var service in Enum.GetValues<WebService>())
            Assert.Equal((int)service, (int)Enum.Parse<Service>(service.ToString()));
    }
}
