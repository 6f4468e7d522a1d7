namespace Tamsolt.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() =>
        Assert.Empty(Catalog.Of<IContentCheck>().SelectMany(check => CheckVerb.FaultsOf(check, new Setup())));
}
