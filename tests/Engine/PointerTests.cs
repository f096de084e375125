/*
 * Checks how presses, drags and scrolls become clicks, selection and list movement. The tests
 * change pointer state between frames and then step the app, because input takes effect when a
 * frame runs. Clicks are counted through the Clicked event of buttons placed around the origin.
 */
namespace PocketToys.Tests.Engine;

public class PointerTests
{
    private static readonly Vector2 Elsewhere = new(400, 900);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Presses_that_come_and_go_within_a_frame_are_one_tap(int pairs) => Scenario.Run(app =>
    {
        int clicks = 0;
        SceneObject.CreateRect("Button").Sized(200, 200).Add(new Button()).Clicked += () => clicks++;
        app.Step();
        for (int i = 0; i < pairs; i++)
        {
            app.Press(Vector2.Zero);
            Pointer.Release();
        }

        // The pointer has already been released and moved away when the first frame runs. That
        // frame must still see the press as held, and the click must go to where the press began.
        Pointer.MoveTo(Elsewhere);
        app.Step();
        Assert.True(Pointer.WentDown && Pointer.IsHeld);
        app.Step(5);
        Assert.Equal(1, clicks);
        Assert.False(Pointer.IsHeld);
    });

    [Fact]
    public void A_press_selects_the_topmost_control_and_a_press_elsewhere_clears_the_selection() => Scenario.Run(app =>
    {
        int clicks = 0;
        SceneObject.CreateRect("Button").Sized(200, 200).Add(new Button()).Clicked += () => clicks++;
        // The shade covers the button, so the tap selects without clicking. Later, with the shade
        // hidden, the press does reach the button, but Cancel keeps the release from counting as a
        // click.
        var shade = SceneObject.CreateRect("Shade").Sized(400, 400).With(new Backdrop());
        app.Step();

        app.Tap(Vector2.Zero);
        Assert.True(EventSystem.HasSelection);
        app.Press(Elsewhere);
        app.Step();
        Assert.False(EventSystem.HasSelection);
        app.Release();

        shade.SetActive(false);
        app.Press(Vector2.Zero);
        app.Step();
        Pointer.Cancel();
        app.Release();
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_it_and_clipped_cells_take_no_input() => Scenario.Run(app =>
    {
        int clicks = 0;
        var list = SceneObject.CreateRect("List").Sized(200, 400);
        var content = list.Child("Content");
        list.Add(new ScrollList { Content = content.Rect, CellSize = new(200, 200) });
        for (int i = 0; i < 3; i++)
            content.Child($"Cell {i}").Add(new Button()).Clicked += () => clicks++;
        app.Step();
        // The list spans y from -200 to 200, so this point lies in the third cell, outside the
        // visible area.
        Assert.Null(EventSystem.ControlAt(new Vector2(0, -300)));

        app.Press(new Vector2(0, -150));
        // The drag covers 320 units, more than the 200 by which three cells overflow the list, so
        // Cell 2 comes into view.
        for (int y = -150; y < 190; y += 20)
        {
            Pointer.MoveTo(new Vector2(0, y));
            app.Step();
        }

        app.Release();
        Assert.Equal(0, clicks);
        app.Tap("Cell 2");

        Pointer.Scroll(3);
        app.Run(1);
        app.Tap("Cell 0");
        Assert.Equal(2, clicks);
    });
}
