/*
 * Builds the log, its event button and the entries that go into it. EventButton comes first,
 * because Build needs its UIB_Event to give to the MessageView. The entries are separate
 * templates, each registered under the Address constant of its own component, so they are not
 * children of the book when it is built. Message and story entries share Paper, which starts at
 * height 0 and grows with its text.
 */
using Brask.Runtime;
using Brask.Runtime.Book;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The captain's log, its entries, and the button that turns its events.</summary>
static class StoryBook
{
    /// <summary>
    /// Shared by all entries so that they line up in the log. On a Paper strip the padding of 48 on
    /// each side leaves 764 for the text.
    /// </summary>
    const float EntryWidth = 860;

    public static SceneObject Build(UIB_Event button)
    {
        var layout = new ColumnLayout { Spacing = 8, Padding = new(0, 0, 0, 12), FollowsScale = true };
        var pages = Panel("Pages", "UI/Battle/book").AlongTop(548, offset: -6)
            .Holding(Lists.Scroll("Log", layout, out var content, fromBottom: true).Filling(88, 22, 56, 40));
        // Goes in while the content is still empty, so entries appended later come after it.
        content.SceneObject.Holding(TitlePage());
        // The scroll view is looked up by the name "Log" given to Lists.Scroll above; the two
        // strings must stay the same.
        var book = new MessageView
        {
            m_content = content,
            m_viewport = pages.UiRect,
            event_button = button,
            m_scroll = pages.Part("Log").Require<ScrollView>(),
        };
        return Ui.Node("Story Book", book).Filling().Holding(pages);
    }

    /// <summary>It slides out to the mirror image of its place, below the screen.</summary>
    public static SceneObject EventButton() =>
        Ui.Node("Event Button", new Canvas { SortingOrder = BattleScreen.ButtonOrder }, new UIE_ButtonClick())
            .Sized(600, 200).Anchored(Align.Bottom, 0, 116)
            .Holding(
                Picture("Base", "UI/Battle/event_base").Anchored(Align.Bottom, 0, 92),
                Picture("Face", Face(4)).Anchored(Align.Bottom, 0, 134).Giving(out Image face)
                    .Holding(Heading("Caption", 54).Saying("next").OneLine().Filling(136, 8, 44, 24)
                        .Giving(out Label caption)))
            .With(new UIB_Event { image = face, text_mesh = caption, sprite = Faces() });

    /// <summary>
    /// The place in the array equals the number in the sprite's name, 0 to 5. The button is built
    /// showing Face(4), which is the sprite at index 4 here.
    /// </summary>
    static Sprite[] Faces() => [.. Enumerable.Range(0, 6).Select(Face).Select(Art)];

    /// <summary>
    /// Names one sprite within a sheet: 4 gives "UI/Battle/event_face[event_face_4]".
    /// </summary>
    static string Face(int index) => $"UI/Battle/event_face[event_face_{index}]";

    static SceneObject TitlePage() => Ui.Node("Title Page").Sized(EntryWidth, 380).Holding(
        Picture("Helm", "UI/helm").Sized(190, 190).Anchored(Align.Center, 0, 56),
        Body("Title", 60).Saying("log title").OneLine().AlongBottom(90, 50));

    /// <summary>
    /// The component is added last because `day` is only assigned while the children are being
    /// built.
    /// </summary>
    [Address(UIE_StartDay.Address)]
    static SceneObject DayHeading() => Ui.Node("Day Heading").Sized(EntryWidth, 84)
        .Holding(Flourish(-1), Body("Day", 52).OneLine().Sized(240, 84).Giving(out Label day), Flourish(1))
        .With(new UIE_StartDay { label_day = day });

    [Address(UIE_EndDay.Address)]
    static SceneObject DayEnd() =>
        Ui.Node("Day End", new UIE_EndDay()).Sized(EntryWidth, 40).Holding(Picture("Rule", "UI/divider"));

    [Address(UIE_Message.Address)]
    static SceneObject Note() =>
        Paper("Message", out var paper, out var text).With(new UIE_Message { image = paper, label_message = text });

    /// <summary>
    /// The buff column becomes the strip's second child, under the text, and the strip grows with
    /// both. No row is placed here: BuffRow goes to the group as its m_buff_item.
    /// </summary>
    [Address(UIE_Beat.Address)]
    static SceneObject StoryLine() => Paper("Beat", out var paper, out var text)
        .Holding(Ui.Node("Buffs", new ColumnLayout { Spacing = 6, Stretches = true, FitsContent = true })
            .With(new UIE_StageBuffGroup { m_buff_item = BuffRow() }.As(out var buffs)))
        .With(new UIE_Beat { image = paper, label_message = text, stage_buff_group = buffs });

    /// <summary>
    /// Returns the component and not its node, hence Add at the end where the other builders use
    /// With. Width 0 is enough because the column that takes the rows stretches them.
    /// </summary>
    static UIE_StageBuffUIItem BuffRow() => Panel("Buff", "UI/pill", 0.85f).Untouchable().Sized(0, 62)
        .Holding(
            Picture("Icon").Sized(70, 70).Anchored(Align.Left, 30, 0).Giving(out Image icon),
            Heading("Text", 34).OneLine().Aligned(Align.Left).Filling(80, 0, 24, 0).Giving(out Label text))
        .Add(new UIE_StageBuffUIItem { m_buff_icon = icon, m_text = text });

    /// <summary>A strip that is as tall as what is written on it.</summary>
    static SceneObject Paper(string name, out Image paper, out Label text) =>
        Ui.Node(name, paper = new Image()).Sized(EntryWidth, 0)
            .With(new ColumnLayout { Padding = new(48, 28, 48, 34), Spacing = 10, Stretches = true, FitsContent = true })
            .Holding(Body("Text", 36).Aligned(Align.Left).Growing(Grows.Taller).Giving(out text));

    /// <summary>
    /// Side -1 puts it at -236 unflipped, and side 1 at 236 mirrored, so the pair is symmetrical
    /// about the day's text.
    /// </summary>
    static SceneObject Flourish(int side) => Picture("Flourish", "UI/Battle/day_flourish").At(side * 236, 0).Scaled(-side, 1);
}
