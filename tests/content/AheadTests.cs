namespace Tallgrass.Tests;

/// <summary>What a host sets going before its run begins.</summary>
public sealed class AheadTests
{
    [Fact]
    public void The_jobs_ahead_need_no_run_and_find_every_catalogue_whole()
    {
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);

        Parallel.ForEach(GameContent.Ahead(), job => job());

        Assert.Null(GameContent.Library.Damage);
    }
}
