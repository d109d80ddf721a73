using Brask.Engine.Art;
using Brask.Engine.Languages;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Time;

namespace Brask.Engine.Text;

/// <summary>A number that pops up, drifts upwards and fades. Its object carries a <see cref="WorldText"/>.</summary>
public sealed class FloatingNumber : Component
{
    /// <summary>Steps of the golden ratio never repeat, and put each number far from the few before it.</summary>
    internal const float SpreadStep = 0.618f;

    /// <summary>The height of a line of digits with their outline, as a share of the type's size.</summary>
    const float LineHeight = 0.85f;

    public float Lifetime = 0.9f;
    public float Rise = 1.3f;

    /// <summary>How far it may stray to either side, so that numbers on one spot stay readable.</summary>
    public float Scatter = 0.7f;

    public Curve ScaleOverLife = new((0, 0.4f), (0.12f, 1.25f, Ease.OutQuad), (0.3f, 1, Ease.InOutQuad), (1, 0.9f));
    public Curve OpacityOverLife = new((0.65f, 1), (1, 0));
    public Func<float, string> Format = static number => MathF.Round(number).ToString("0", Localization.Culture);

    /// <summary>
    /// A number that comes this soon after another of the same template, and this near it, is added to that one rather
    /// than shown on its own, so that a stream of hits on one spot reads as a few sums and not as a heap. So is one that comes
    /// while another still waits for room there. 0 never merges.
    /// </summary>
    public float MergeSeconds;

    public float MergeDistance = 1;

    /// <summary>Shared by templates whose numbers must not cover each other. Without it, a number goes where it drifts.</summary>
    public NumberCrowd? Crowd;

    Stack<FloatingNumber>? idle;
    NumberCrowd? own;
    NumberCrowd among = null!;
    FloatingNumber? template;
    float spread;
    float amount;
    float lift;
    float largest;
    Vector3 spot;
    Vector3 start;
    Vector3 drift;

    /// <summary>Seconds since it was shown, which stay 0 while it waits for room.</summary>
    internal float Age { get; private set; }

    internal bool IsWaiting { get; private set; }

    internal Vector2 Start => start.XY();

    internal Vector2 Drift => drift.XY();

    /// <summary>Where it goes on the rest of its path, once it is under way.</summary>
    internal Rect Course { get; private set; }

    /// <summary>The size of its digits at a scale of 1, in world units.</summary>
    internal Vector2 Size { get; private set; }

    /// <summary>The most that it is ever scaled up.</summary>
    internal float LargestScale => largest;

    /// <summary>Where its numbers are looked up to be added to: its crowd, or a group of its own.</summary>
    NumberCrowd Group => Crowd ?? (own ??= new());

    /// <summary>
    /// Shows a pooled copy of this template, or adds the number to one of it that has just been shown near there, or that
    /// still waits for room there.
    /// </summary>
    public FloatingNumber Spawn(Vector3 position, float number)
    {
        var numbers = Group;
        foreach (var other in numbers.Numbers)
        {
            if (other.template == this && other.IsRunning && MergeSeconds > 0 && (other.IsWaiting || other.Age < MergeSeconds)
                && Vector3.Distance(other.spot, position) <= MergeDistance && other.TryAdd(number))
                return other;
        }

        idle ??= new();
        FloatingNumber? shown;
        while (idle.TryPop(out shown) && !shown.Exists())
            continue;

        if (largest == 0)
            largest = Largest(ScaleOverLife);
        shown ??= this.Copy();
        (shown.idle, shown.template, shown.among, shown.largest) = (idle, this, numbers, largest);
        (shown.spot, shown.start, shown.Age, shown.amount) = (position, position, 0, number);
        shown.Show(Format(number));
        spread = (spread + SpreadStep) % 1;
        numbers.Numbers.Add(shown);
        shown.SceneObject.SetActive(true);
        if (Crowd is null)
            shown.Leave(new((spread * 2 - 1) * Scatter, Rise * (0.6f + 0.8f * Rng.Cosmetic.NextSingle())));
        else
        {
            (shown.IsWaiting, shown.spread, shown.lift) = (true, spread, Rng.Cosmetic.NextSingle());
            shown.SceneObject.Opacity = 0;
            shown.TryLeave();
        }

        return shown;
    }

    /// <summary>Where it stands <paramref name="later"/> seconds from now, on the given drift.</summary>
    internal Vector2 Centre(float later, Vector2 path) =>
        start.XY() + path * Ease.OutCubic.At(Math.Clamp((Age + later) / Lifetime, 0, 1));

    /// <summary>What its digits cover <paramref name="later"/> seconds from now, on the given drift, with a gap around.</summary>
    internal Rect Box(float later, Vector2 path, float gap)
    {
        float scale = ScaleOverLife.Evaluate((Age + later) / Lifetime);
        return Rect.Around(Centre(later, path), Size * scale + new Vector2(gap * 2));
    }

    protected internal override void OnFrame()
    {
        // What waits is shown once it finds room, however busy the spot: each hit's damage is read in some sum.
        if (IsWaiting)
        {
            TryLeave();
            return;
        }

        Age += Clock.DeltaTime;
        Pose();
        if (Age >= Lifetime)
            Retire();
    }

    protected internal override void OnDestroy()
    {
        // A template is in no crowd of its own.
        if (template is null)
            return;
        among.Numbers.Remove(this);
    }

    /// <summary>The numbers of one spot leave it in the order that they came.</summary>
    void TryLeave()
    {
        foreach (var other in among.Numbers)
        {
            if (other == this)
                break;
            if (other.IsWaiting && other.IsRunning && Vector3.Distance(other.spot, spot) <= MergeDistance)
                return;
        }

        // Near an edge of the view, it sets out from a little further in.
        var fan = among.Fan(this, spread, lift);
        start = spot;
        start += NumberCrowd.IntoView(NumberCrowd.Reach(this, fan)).WithZ();
        int path = among.FreePath(this, fan);
        if (path >= 0)
            Leave(fan[path]);
    }

    void Leave(Vector2 path)
    {
        IsWaiting = false;
        drift = path.WithZ();
        Course = NumberCrowd.Reach(this, [path]);
        Pose();
    }

    bool TryAdd(float number)
    {
        var (before, narrower) = (Require<WorldText>().Text, Size.X);
        Show(template!.Format(amount + number));

        // A sum that is no wider still has the room that the number had.
        if (!IsWaiting && template.Crowd is not null && Size.X > narrower)
        {
            if (!among.HasRoom(this))
            {
                Show(before);
                return false;
            }

            Course = NumberCrowd.Reach(this, [Drift]);
        }

        amount += number;
        return true;
    }

    void Show(string text)
    {
        var shownText = Require<WorldText>();
        shownText.Text = text;
        float width = 0;
        foreach (char letter in text)
            width += shownText.Style.Font.Advance(letter);
        Size = new Vector2(width, LineHeight) * shownText.Style.Size / Sprite.UnitsPerWorldUnit;
    }

    void Retire()
    {
        SceneObject.SetActive(false);
        among.Numbers.Remove(this);
        idle?.Push(this);
    }

    void Pose()
    {
        float life = Age / Lifetime;
        Transform.LocalPosition = start + drift * Ease.OutCubic.At(life);
        Transform.LocalScale = new(ScaleOverLife.Evaluate(life));
        SceneObject.Opacity = OpacityOverLife.Evaluate(life);
    }

    static float Largest(Curve curve)
    {
        float most = 0;
        for (int i = 0; i <= 64; i++)
            most = MathF.Max(most, curve.Evaluate(i / 64f));
        return most;
    }
}
