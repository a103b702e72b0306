/*
 * Checks that two PictureNames sharing one dictionary of owners number repeats separately and
 * leave each picture to whichever claimed it first.
 */
using System.Collections.Concurrent;

namespace Lanternfall.Journeys;

public sealed class PictureNameTests
{
    [Fact]
    public void Each_state_of_a_test_keeps_its_picture_and_the_first_test_to_reach_a_name_takes_it()
    {
        var owners = new ConcurrentDictionary<string, PictureNames>();
        var (first, second) = (new PictureNames(owners), new PictureNames(owners));

        Assert.Equal(["Bag", "Bag-2", "Shop", "Bag-3"], new[] { "Bag", "Bag", "Shop", "Bag" }.Select(first.Claim));
        // The second gets null until its fourth Bag, since the first stopped at Bag-3.
        Assert.Equal(
            [null, null, null, null, "Bag-4", "Home"], new[] { "Bag", "Shop", "Bag", "Bag", "Bag", "Home" }.Select(second.Claim));
        Assert.Null(first.Claim("Home"));
    }
}
