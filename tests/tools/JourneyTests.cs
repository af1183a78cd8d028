/*
 * Plays each of Journey.Names as a test case of its own, which fails when Journey.Play throws.
 */
namespace Tallgrass.Tests;

public sealed class JourneyTests
{
    public static TheoryData<string> Names => [.. Journey.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_player_gets_through(string journey) => Journey.Play(journey, new());
}
