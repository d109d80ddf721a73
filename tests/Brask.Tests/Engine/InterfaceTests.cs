/*
 * Drives the interface with simulated pointer input and checks which buttons answered. The tests
 * build nodes under Root or on a screen of their own, send moves, taps, drags or wheel turns
 * through Pointer and Game, and let frames run. Buttons write a name to Heard when clicked, and
 * AssertHeard compares that list in order and empties it. Layout and label tests read sizes and
 * text directly instead. Time matters: what comes under a resting pointer by itself takes no press
 * until Pointer.SettleSeconds have passed.
 */
namespace Brask.Tests.Engine;

/// <summary>
/// The German table has no "only", which the language test needs to see the fallback on English.
/// </summary>
public sealed class InterfaceTests() : EngineTest(
    ("text/en/Menu/a.json", """{ "sail": "Sail {0:N0} miles to {port}", "only": "English" }"""),
    ("text/de/Menu/a.json", """{ "sail": "{0:N0} Meilen bis {port}" }"""))
{
    static readonly Vector2 middle = Screen.Size / 2;

    /// <summary>
    /// Made on first use and the same screen after that. Its order of 0 puts it beneath the popups,
    /// which use 5.
    /// </summary>
    SceneObject Root => field ??= Scenes.Place(Ui.Screen("screen", 0));

    [Fact]
    public void A_press_and_release_in_one_frame_clicks_the_top_most_target_or_the_handler_above_it()
    {
        // The icon reaches 450 from the middle and its button only 100, so a tap 400 away hits the
        // icon alone and the click has to climb to the button.
        var top = Button("top").Holding(Ui.Node("icon", new Image()).Sized(900, 900));
        Scenes.Place(Ui.Screen("popups", 5).Holding(top.With(new CanvasGroup().As(out var group))));
        Root.Holding(Button("under"));

        Game.Tap(middle + new Vector2(400));
        // A group that is not interactable still blocks the pointer, so this tap is swallowed and
        // neither button hears it.
        group.Interactable = false;
        Game.Tap(middle);
        group.BlocksPointer = false;
        // Once the group lets the pointer through, "under" has come beneath it by itself, and a
        // tap before the settling time would be lost.
        Game.Run(Pointer.SettleSeconds);
        Game.Tap(middle);
        AssertHeard("top, under");
    }

    /// <summary>
    /// A popup's button over another, at one place. When the popup goes, taps aimed at its button do not reach the one
    /// beneath for a while, whether the pointer came with the press that closed it or rested there until it went, and when the
    /// pointer is nudged; whatever their rhythm, the first after that does.
    /// </summary>
    [Theory]
    [InlineData("clicked as it came", 0.05f, 0, 0.1f)]
    [InlineData("clicked as it came", 0.6f, 0, 0.1f)]
    [InlineData("clicked as it came", 0.2f, 3, 0.15f)]
    [InlineData("rested", 0, 0, 0.1f)]
    [InlineData("rested", 0.3f, 0, 0.25f)]
    [InlineData("rested", 0.3f, 3, 0.2f)]
    [InlineData("rested", 0, 0, 0.6f)]
    public void What_comes_under_the_pointer_by_itself_waits_before_it_takes_a_press(
        string way, float later, float nudge, float rhythm)
    {
        var popup = Scenes.Place(Ui.Screen("popup", 5));
        popup.Holding(Ui.Node("over", new PushButton(() =>
        {
            Heard.Add("over");
            popup.SetActive(false);
        })).Sized(200, 200));
        Root.Holding(Button("under"));
        // The pointer starts outside both buttons, so that its next move is what brings it onto
        // the popup.
        Pointer.Report(PointerAction.Move, middle + new Vector2(400));
        Game.Step();

        Pointer.Report(PointerAction.Move, middle);
        if (way == "rested")
        {
            Game.Run(1);
            popup.SetActive(false);
        }
        else
        {
            // The click's own handler hides the popup, so "under" is uncovered by the very press
            // that the pointer came with.
            Game.Tap(middle);
        }

        double came = Game.Seconds;
        Game.Run(later);
        var again = middle + new Vector2(nudge);
        // Taps at a steady rhythm until one gets through. The five-second limit ends the loop if
        // none does, and the range check below then fails.
        for (int frames = (int)MathF.Round(rhythm * Game.Options.FramesPerSecond); ; Game.Step(frames - 1))
        {
            Pointer.Report(PointerAction.Move, again);
            Game.Tap(again);
            if (Heard.Contains("under") || Game.Seconds > came + 5)
                break;
        }

        // The first tap after the settling time must count, and it comes at most one rhythm later.
        // With a rhythm of 0.1 the click falls within 0.15 seconds after SettleSeconds, so refused
        // taps must not start the wait again.
        Assert.InRange(Game.Seconds - came, Pointer.SettleSeconds, Pointer.SettleSeconds + rhythm + 0.05f);
        AssertHeard(way == "rested" ? "under" : "over, under");
    }

    /// <summary>
    /// A list moves under a resting pointer. What the player's wheel or fling brings there takes a click at once; a row that
    /// the game itself scrolls there does not.
    /// </summary>
    [Theory]
    [InlineData("wheel", 0.2f, true)]
    [InlineData("wheel", 0.6f, true)]
    [InlineData("fling", 0.2f, true)]
    [InlineData("set", 0.2f, false)]
    public void What_the_players_own_scroll_brings_under_the_pointer_takes_a_click(string way, float later, bool taken)
    {
        var view = List();
        var rest = middle + new Vector2(0, 150);
        // A fling starts at the middle and ends at the resting place, while the other ways leave
        // the pointer there from the start.
        Pointer.Report(PointerAction.Move, way == "fling" ? middle : rest);
        Game.Run(1);

        var before = Pointer.HandlerAt<IClickHandler>(rest);
        if (way == "wheel")
            Pointer.Report(PointerAction.Wheel, rest, -1);
        else if (way == "fling")
            Game.Drag(middle, rest, frames: 6);
        else
            view.VerticalPosition = 0.8f;
        // Waits until another row lies at the resting place, since a tap on the old row would
        // prove nothing.
        Game.Until(() => Pointer.HandlerAt<IClickHandler>(rest) != before, 1);

        Game.Run(later);
        // Taken before the tap, because the name of the row found here is what the click must
        // report.
        var now = Pointer.HandlerAt<IClickHandler>(rest)!;
        Game.Tap(rest);
        AssertHeard(taken ? now.Name : "");
    }

    [Fact]
    public void A_pointer_that_goes_to_what_has_just_come_presses_it_at_once()
    {
        var popup = Scenes.Place(Ui.Screen("popup", 5).Holding(Button("over")));
        Root.Holding(Button("under"));
        Pointer.Report(PointerAction.Move, middle);
        Game.Run(1);
        popup.SetActive(false);
        Game.Step();

        // Leaving and coming back makes this the pointer's own arrival, so the tap counts at once
        // although "under" appeared only a frame ago.
        Pointer.Report(PointerAction.Move, middle + new Vector2(400));
        Pointer.Report(PointerAction.Move, middle);
        Game.Tap(middle);
        AssertHeard("under");
    }

    [Fact]
    public void A_release_clicks_only_the_control_pressed_and_only_over_it()
    {
        Root.Holding(Button("left").Pinned(Align.Left, 100), Button("right").Pinned(Align.Right, -100));
        var (left, right) = (new Vector2(200, middle.Y), new Vector2(Screen.Width - 200, middle.Y));

        // The three paths release over the other button, over the pressed one after a detour, and
        // over nothing. Only the second is a click, so "left" is heard once.
        foreach (var path in new[] { new[] { left, right }, [left, middle, left], [right, middle] })
        {
            Pointer.Report(PointerAction.Down, path[0]);
            foreach (var point in path[1..])
            {
                Game.Step();
                Pointer.Report(PointerAction.Move, point);
            }

            Pointer.Report(PointerAction.Up, path[^1]);
            Game.Step();
        }

        AssertHeard("left");
    }

    [Fact]
    public void What_sticks_out_of_the_screen_cannot_be_clicked_there()
    {
        // The button is centred and twice as wide as the screen, so both x = -50 and x = 50 lie on
        // it, but only the second lies on the screen.
        Root.Holding(Button("wide").Sized(2 * Screen.Width, 200));

        Game.Tap(middle with { X = -50 });
        Game.Tap(middle with { X = 50 });
        AssertHeard("wide");
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_list_stays_in_its_mask()
    {
        var view = List();
        Game.Step();

        // The view reaches 300 from the middle, so this tap at 400 falls outside the mask and must
        // not click a row there.
        Game.Tap(middle - new Vector2(0, 400));
        Game.Drag(middle, middle + new Vector2(0, 290));
        float released = view.VerticalPosition;
        Game.Run(3);
        // The list runs on after the release: its position keeps falling by at least 0.1, yet
        // never beyond the end at 0.
        Assert.InRange(view.VerticalPosition, 0, released - 0.1f);

        // A drag far longer than the list must leave it at rest at exactly 1, not beyond.
        Game.Drag(middle, middle - new Vector2(0, 4000));
        Game.Run(2);
        Assert.Equal(1, view.VerticalPosition);
        Game.ScrollTo(view.Content.SceneObject.Part("row 9"));
        Game.Tap("row 9");
        AssertHeard("row 9");
    }

    [Fact]
    public void Layout_follows_text_activity_and_flexible_sizes()
    {
        var label = new Label { Grows = Grows.Taller, Text = "Ahoy" };
        var (wide, narrow) = (new LayoutElement { Flexible = new(3, 0) }, new LayoutElement { Flexible = new(1, 0) });
        var row = Ui.Node("row", new RowLayout()).Sized(0, 100).Holding(Ui.Node("wide", wide), Ui.Node("narrow", narrow));
        var column = Ui.Node("column", new ColumnLayout { FitsContent = true, Stretches = true, Padding = new(50) })
            .Sized(500, 0);
        Root.Holding(column.Holding(Ui.Node("text", label), row));
        Game.Step();
        float line = label.UiRect.Size.Y;
        // The column's 500 less a padding of 50 on each side leaves 400, shared 3 to 1, so "wide"
        // gets 300. The height is 50 + line + 100 + 50.
        Assert.Equal((300, 200 + line), (wide.UiRect.Size.X, column.UiRect.Size.Y));

        label.Text = "Ahoy there, all hands on deck";
        narrow.SceneObject.SetActive(false);
        Game.Step();
        // With "narrow" inactive, "wide" takes the whole 400. The longer text wraps onto a second
        // line, which adds one more line to the column.
        Assert.Equal((400, 200 + 2 * line), (wide.UiRect.Size.X, column.UiRect.Size.Y));
    }

    [Theory]
    [InlineData("Ahoy", 60, false)]
    [InlineData("<color=#FF0000>Ahoy</color>", 60, false)]
    [InlineData("Ahoy there, all hands on deck and look lively", 30, true)]
    [InlineData("Backbordkanonenluke", 30, true)]
    public void A_label_shrinks_to_fit_and_owns_up_when_it_cannot(string text, float size, bool overflows)
    {
        var label = Ui.Node("text").Sized(200, 70).Add(new Label { Text = text, Style = new(Font.Bold, 60) });
        // The style asks for 60. Markup takes up no room, so the coloured "Ahoy" keeps that size,
        // while texts that do not fit even at 30 stay at 30 and report the overflow.
        Assert.Equal((size, overflows), (label.ShownSize, label.Overflows));
    }

    [Fact]
    public void A_localised_label_follows_the_language_which_falls_back_on_the_first()
    {
        // The argument 1200 fills {0:N0} and the variable fills {port}. The number's format
        // follows the language too: "1,200" becomes "1.200".
        var text = new LocalizedString("Menu", "sail", 1200) { Variables = { ["port"] = new StringVariable { Value = "Kiel" } } };
        Root.Holding(Ui.Node("text", new Label().As(out var label), new LocalizedLabel { Text = text }));
        Assert.Equal("Sail 1,200 miles to Kiel", label.Text);

        Localization.Selected = Localization.Find("de-AT")!;
        Assert.Equal(("1.200 Meilen bis Kiel", "English"), (label.Text, Localization.Get("Menu", "only")));
    }

    SceneObject Button(string name) => Ui.Node(name, new PushButton(() => Heard.Add(name))).Sized(200, 200);

    /// <summary>
    /// Ten rows of buttons, 2000 high, in a view 600 high in the middle of the screen, with the first row at its top.
    /// </summary>
    ScrollView List()
    {
        var list = Ui.Node("list", new ColumnLayout { FitsContent = true, Stretches = true }).Sized(400, 0).Pinned(Align.Top)
            .Holding(Enumerable.Range(0, 10).Select(row => Button($"row {row}")));
        // The rows total 2000 and the view shows 600, which leaves 1400 to scroll.
        var view = new ScrollView { Content = list.UiRect };
        Root.Holding(Ui.Node("view", new Mask(), view).Sized(400, 600).Holding(list));
        return view;
    }
}
