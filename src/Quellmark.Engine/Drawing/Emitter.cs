namespace Quellmark.Engine;

/// <summary>
/// Particles in its node's space, starting anew whenever the node is shown. Each is worked out from its number and
/// its age as it is drawn, so they cost the frame's logic nothing. A pair of numbers is a range to draw from.
/// </summary>
public sealed class Emitter : Tinted
{
    private FrameChoice choice = new();
    private float startTime;
    private float stopTime;
    private uint seed;

    public string Atlas
    {
        get => choice.AtlasName;
        set => choice.AtlasName = value;
    }

    public string Frame
    {
        get => choice.FrameName;
        set => choice.FrameName = value;
    }

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    /// <summary>For how long the rate holds; zero for ever.</summary>
    public float Duration { get; set; }

    public float Delay { get; set; }

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool Warm { get; set; }

    public Vector2 Life { get; set; } = Vector2.One;

    /// <summary>The box around the node in which they appear.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Speed { get; set; }

    /// <summary>In degrees; 90 is up.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    /// <summary>How quickly they lose their own speed, per second.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Their width at birth, in units.</summary>
    public Vector2 Size { get; set; } = new(8);

    /// <summary>Their size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second. Without any they stay upright.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Turns each frame's right side into its direction, for sparks.</summary>
    public bool Aligned { get; set; }

    /// <summary>Each takes one of these, times the emitter's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The share of their life in which they fade in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of their life in which they fade out.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public bool IsEmitting => float.IsPositiveInfinity(stopTime);

    public void Play()
    {
        startTime = Clock.Now + Delay - (Warm ? Life.Y : 0);
        stopTime = float.PositiveInfinity;
        seed = (uint)Chance.Whole(0, int.MaxValue);
    }

    /// <summary>Makes no more; those that are alive live on.</summary>
    public void Stop() => stopTime = MathF.Min(stopTime, Clock.Now);

    protected internal override void Paint(DrawList list, in Placement placement)
    {
        var age = Clock.Now - startTime;
        if (age < 0)
            return;

        for (var i = 0; age < Life.Y && i < Burst; i++)
            PaintOne(list, placement, ~i, age);
        if (Rate <= 0)
            return;

        var end = MathF.Min(MathF.Min(age, stopTime - startTime), Duration > 0 ? Duration : age);
        for (var i = (int)MathF.Max(0, (age - Life.Y) * Rate); i <= end * Rate; i++)
            PaintOne(list, placement, i, age - i / Rate);
    }

    protected override void OnActivated() => Play();

    private static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22 ^ word) >> 8) / (float)(1 << 24);
    }

    private static float Draw(Vector2 range, ref uint state) => float.Lerp(range.X, range.Y, Next(ref state));

    private void PaintOne(DrawList list, in Placement placement, int number, float age)
    {
        var dice = seed + (uint)number * 2654435761;
        var share = age / Draw(Life, ref dice);
        if (share >= 1 || choice is not { Atlas: { } atlas, Frame: { } frame })
            return;

        var direction = Draw(Direction, ref dice);
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var place =
            Area * new Vector2(Next(ref dice) - 0.5f, Next(ref dice) - 0.5f)
            + Geometry.Heading(direction) * Draw(Speed, ref dice) * travel
            + Gravity * (age * age / 2);
        var size = frame.Size / frame.Size.X * Draw(Size, ref dice) * float.Lerp(1, Growth, share);
        var angle = Spin == Vector2.Zero ? (Aligned ? direction : 0) : direction + Draw(Spin, ref dice) * age;
        var fade = MathF.Min(FadeIn > 0 ? share / FadeIn : 1, FadeOut > 0 ? (1 - share) / FadeOut : 1);
        var color = (Colors.Length > 0 ? Colors[(int)(Next(ref dice) * Colors.Length)] * Color : Color).Faded(
            MathF.Min(fade, 1) * placement.Alpha
        );

        var matrix = Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle));
        matrix.Translation = new Vector3(place, 0);
        var ink = FrameChoice.InkIn(Rect.Around(Vector2.Zero, size), frame);
        list.Add(atlas.Texture, Blend, matrix * placement.ToPixels, ink, frame.Uv, color, color);
    }
}
