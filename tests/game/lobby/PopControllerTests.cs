/*
 * Checks the stack of open pop-ups through the Back key and the leave prompt: which pop-up gets
 * the input, what a closing one still accepts, and what is left after a change of scene. Runs of a
 * second separate the moment a pop-up starts to close from the moment it is no longer active.
 */
namespace Marrowick.Tests;

public sealed class PopControllerTests
{
    [Fact]
    public void Back_closes_only_the_topmost_open_pop_up_and_is_used_up()
    {
        using var game = LobbyGames.Quiet();
        game.Back();
        // A second press straight after the first must leave the prompt open.
        game.Back();
        game.Run(1);
        Assert.Contains("Do you want to leave the game and close it?", game.Texts());

        NoticePop.CreateAndShow(Scenes.Current!, "NOTICE", "Above the prompt.");
        game.Run(1);
        Assert.Equal(QuitPop.m_instance!.Controller.m_sortingOrder + 1, NoticePop.m_instance!.Controller.m_sortingOrder);
        game.Back();
        game.Run(1);
        Assert.Equal((false, true), (NoticePop.active, QuitPop.active));

        // Destroying the notice that was closed before must not disturb the stack: the next Back
        // still has to reach the quit prompt below it.
        NoticePop.m_instance.Node.Destroy();
        game.Back();
        Assert.False(PopController.HasPopInUI());
        game.Run(1);
        Assert.False(QuitPop.active);
    }

    [Fact]
    public void A_closing_pop_up_takes_no_click_and_cannot_be_reopened()
    {
        using var game = LobbyGames.Quiet();
        game.Back();
        game.Run(1);
        game.Click("NO");
        // NO has already started the closing, so this click on YES must do nothing; otherwise
        // QuitRequested would be set below.
        game.Click(game.Find("YES")!.WorldPosition);
        game.Back();
        game.Run(1);
        Assert.False(QuitPop.active);
        Assert.False(game.Stage.QuitRequested);

        game.Back();
        game.Click("YES");
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void Leaving_a_machine_through_the_prompt_books_the_running_spin_and_empties_the_stack()
    {
        using var game = Tool.HeadlessGame.In("Farm", new() { Player = record => record.dailyBonusList = [LobbyGames.Today] });
        game.Spin([.. Enumerable.Repeat("Cow Cow Cow Cow Cow", 4)]);
        // Read once the spin is under way, so the balance can only end higher if leaving books the
        // win.
        var staked = game.Record.GetCoin();
        game.Back();
        Assert.Contains("Do you want to leave the game and return to lobby?", game.Texts());
        game.Click("YES");
        game.RunUntil(() => game.InLobby);

        Assert.True(game.Record.GetCoin() > staked);
        Assert.Equal(game.Record.GetCoin(), game.CoinsShown());
        Assert.False(PopController.HasPopInUI());
    }
}
