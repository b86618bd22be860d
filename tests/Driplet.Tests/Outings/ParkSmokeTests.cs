/*
 * Opens the park headless and expects comeHome_obj shown after running.
 */
namespace Driplet.Tests.Outings;

public class ParkSmokeTests
{
    [Fact]
    public void Opens()
    {
        GameWorld w = Park.Open();
        w.Host.Run(3f);
        Assert.True(w.Shown("comeHome_obj"));
    }
}
