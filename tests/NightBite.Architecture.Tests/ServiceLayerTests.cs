/*
 * Keeps the services assembly, found through AccountService, free of dependencies on the listed
 * game, engine, host, web and drawing namespaces; a failure lists the types that break this.
 */
using NetArchTest.Rules;
using NightBite.Services;

namespace NightBite.Architecture.Tests;

public class ServiceLayerTests
{
    [Fact]
    public void The_services_know_no_game_engine_or_web_types()
    {
        TestResult result = Types.InAssembly(typeof(AccountService).Assembly).Should()
            .NotHaveDependencyOnAny("NightBite.Game", "NightBite.Engine", "NightBite.Desktop", "NightBite.Server", "Microsoft.AspNetCore.Http", "Raylib_cs")
            .GetResult();
        Assert.True(result.IsSuccessful, string.Join(", ", (result.FailingTypes ?? []).Select(type => type.FullName)));
    }
}
