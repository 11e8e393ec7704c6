/*
 * Opens the pay table over an entered test machine and checks its paging, its hold on spinning and
 * the texts of its cards.
 */
namespace Marrowick.Tests;

public sealed class PayTableTests
{
    [Fact]
    public void ItHoldsSpinsWhileOpenWrapsBothWaysAndOpensAtItsFirstPage()
    {
        using var machine = new TestTheme().Enter();
        UIPayTable.Show();
        var table = UIPayTable.instance!;
        Assert.False(machine.Game.Spinable());

        table.OnButtonPrev();
        Assert.Equal((2, 3), (table.m_nCurPageIndex, table.m_nTotalPages));
        table.OnButtonNext();
        Assert.Equal(0, table.m_nCurPageIndex);

        // Closing from page 1 makes the index of 0 below prove that Show goes back to the start;
        // the same table instance serves both openings.
        table.OnButtonNext();
        table.OnButtonBackToGame();
        Assert.True(machine.Game.Spinable());
        UIPayTable.Show();
        Assert.Equal(0, table.m_nCurPageIndex);
    }

    [Fact]
    public void ItListsWhatCanPayBestFirstWithEveryCountThatTheBoardCanReach()
    {
        // The mix pays only at its third place, so its card must list 3× alone and leave out the
        // two zero counts.
        using var machine = new TestTheme { Mixes = [new("bar", [0, 0, 3])] }.Enter();
        UIPayTable.Show();
        var cards = UIPayTable.instance!.Node.Tree().Where(node => node.Name == "card");

        Assert.Equal(
            [
                "5× 500 4× 200 3× 100",
                "10× 100 9× 90 8× 80 7× 70 6× 60 5× 50 4× 20 3× 10",
                "5× 42 4× 41 3× 40",
                "5× 32 4× 31 3× 30",
                "5× 9 4× 8 3× 7",
                "5× 6 4× 4 3× 2",
                "ANY MIX 3× 3",
            ],
            cards.Select(card => string.Join(' ', card.Tree().OfType<Label>().Select(label => label.Text))));
    }
}
