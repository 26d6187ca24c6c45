/*
 * Runs a ray through three phases in FixedTick: it grows until it hits something, holds while
 * widening, then thins until it is shut. FireBegin takes the ribbons and effects from the object
 * pool, and FireShut gives them back, so each shot must pass through both. State says whether a
 * shot is running, and LifeSate is consulted only while it is. RayCurrentPos, RayLength and
 * RayCurrentWidth carry the ray's shape from one step to the next.
 */
namespace Quellmark.Game.Battle;

/// <summary>A trial of a ray with lightning around it, fired by a debug button. It does no damage.</summary>
public sealed class EmissionRayCtrl : Component, ITicking, IFixedTicking
{
    // It looks a little further than its next step, so as not to pass through a thin thing.
    private const float LookAhead = 1.2f;

    /// <summary>
    /// The four templates are optional: a null one yields a null instance, which the later steps
    /// skip.
    /// </summary>
    public Ribbon? LineRayTemplate;
    public Ribbon? EleLightningTemplate;
    public Node? FireTemplate;
    public Node? HitTemplate;
    public Node? FirePos;
    public Color EmissionColor = Color.Blue;
    public Color EleLightColor = Color.Blue;
    public float FireSpeed = 30;
    public float LifeTime = 0.3f;
    public float MaxRayWidth = 0.1f;
    public float WidthExtendSpeed = 0.5f;
    public float FadeOutSpeed = 1;
    public bool bHaveEleLight;
    public float EachEleLightDistance = 2;
    public float EleLightOffse = 0.5f;
    public float CD;

    private Node? FireInstance;
    private Vector3 RayCurrentPos;
    private float RayOriginWidth;
    private float RayCurrentWidth;
    private float LifeTimer;
    private float CDTimer;

    // Nothing reads these.
    public float Damage = 121;
    public float DamageCD = 0.1f;
    public float DamageCDTimer;
    public ObjectType TargetDamageType;

    public FireState State { get; private set; }

    public EmissionLifeSate LifeSate { get; private set; }

    public float RayLength { get; private set; }

    public Ribbon? LineRayInstance { get; private set; }

    public Ribbon? EleLightningInstance { get; private set; }

    public Node? HitInstance { get; private set; }

    private Node Muzzle => FirePos ?? Node;

    public void Tick()
    {
        if (DebugButton.Show(new Vector2(200), new Vector2(100), "ddd"))
            FireBegin();
    }

    public void FixedTick()
    {
        // The cooldown runs down only between shots, so CD counts from the end of a ray and not
        // from its start.
        if (State == FireState.Off)
            CDTimer -= Clock.FixedStep;
        else if (LifeSate == EmissionLifeSate.Creat)
            ShootLine();
        else if (LifeSate == EmissionLifeSate.Keep)
            ExtendLineWidth();
        else
            CutDownRayLine();
    }

    public void FireBegin()
    {
        if (State != FireState.Off || CDTimer > 0)
            return;

        LineRayInstance = TakeLine(LineRayTemplate, EmissionColor);
        EleLightningInstance = TakeLine(EleLightningTemplate, EleLightColor);
        (FireInstance, HitInstance) = (Take(FireTemplate), Take(HitTemplate));
        // Hidden until ShootLine finds a hit, as there is no place to show it yet.
        HitInstance?.Active = false;
        (State, LifeSate, CDTimer) = (FireState.On, EmissionLifeSate.Creat, CD);
        RayCurrentPos = Muzzle.WorldPosition;
        // Read before SetWidth touches the ribbon, since FireShut restores this width.
        RayOriginWidth = LineRayInstance?.StartWidth ?? 0;
        DrawRay();
    }

    public void SetDamage(float damage) => Damage = damage;

    public void SetFirePos(Node firePos) => FirePos = firePos;

    public void SetCD(float seconds) => CD = seconds;

    public string GetAniName() => "ANI_Aim_01";

    public FireState GetFireState() => State;

    public void SendActorHit(Node target) { }

    /// <summary>Moves the ray's front on by one step.</summary>
    public void ExtendLine()
    {
        RayCurrentPos += Muzzle.Forward * FireSpeed * Clock.FixedStep;
        DrawRay();
    }

    private Node? Take(Node? template) => template is null ? null : ObjectPool1.Instance.GetObj(template, Muzzle);

    private Ribbon? TakeLine(Ribbon? template, Color color)
    {
        var line = Take(template?.Node)?.Get<Ribbon>();
        line?.Color = color;
        // The points given to the ribbon are world positions.
        line?.InWorld = true;
        return line;
    }

    private void ShootLine()
    {
        ExtendLine();
        // At speed 30 and a step of 0.02 s the front advances 0.6 and looks 0.72 ahead. Without a
        // hit the phase stays Creat and the ray grows again on the next step.
        if (!Measure(Rays.Cast(RayCurrentPos, Muzzle.Forward, LookAhead * FireSpeed * Clock.FixedStep)))
            return;

        SetWidth(RayOriginWidth);
        HitInstance?.Active = true;
        (LifeTimer, LifeSate) = (0, EmissionLifeSate.Keep);
        ReBuildLine();
    }

    private void ExtendLineWidth()
    {
        // Tested before adding, so the width can end up to one step above MaxRayWidth. A ribbon
        // that starts wider keeps its width.
        if (RayCurrentWidth < MaxRayWidth)
            SetWidth(RayCurrentWidth + WidthExtendSpeed * Clock.FixedStep);
        // Casts again from the muzzle, so the ray's length follows whatever now stands in its way.
        ChangeLine();
        LifeTimer += Clock.FixedStep;
        if (LifeTimer > LifeTime)
            LifeSate = EmissionLifeSate.Attenuate;
        ReBuildLine();
    }

    private void CutDownRayLine()
    {
        // The length is no longer measured here, but the ray still follows the muzzle's position
        // and direction.
        ReBuildLine();
        if (RayCurrentWidth > 0)
            SetWidth(RayCurrentWidth - FadeOutSpeed * Clock.FixedStep);
        else
            FireShut();
    }

    private void FireShut()
    {
        // The ribbons return to the pool, so points and width are reset first, lest the next shot
        // start with this one's shape.
        LineRayInstance?.Points.Clear();
        EleLightningInstance?.Points.Clear();
        SetWidth(RayOriginWidth);
        Node?[] parts = [LineRayInstance?.Node, EleLightningInstance?.Node, FireInstance, HitInstance];
        foreach (var part in parts.OfType<Node>())
            ObjectPool1.Instance.RecycleObj(part);
        State = FireState.Off;
    }

    private void ChangeLine() => Measure(Rays.Cast(Muzzle.WorldPosition, Muzzle.Forward));

    private bool Measure(Rays.Hit? hit)
    {
        // A miss leaves RayLength at its last value. The length counts from the muzzle even when
        // the cast began at the ray's front.
        if (hit is { Point: var point })
            RayLength = Vector3.Distance(Muzzle.WorldPosition, point);
        return hit is not null;
    }

    private void ReBuildLine()
    {
        var start = Muzzle.WorldPosition;
        RayCurrentPos = start + Muzzle.Forward * RayLength;
        HitInstance?.WorldPosition = RayCurrentPos;
        DrawRay();
        if (!bHaveEleLight)
            return;

        // One point per full EachEleLightDistance, which must be above 0: length 7 at spacing 2
        // gives 3 points, at 1/3, 2/3 and the end, set left, right and left of the ray. A ray
        // shorter than the spacing gives none, so the division by kinks is not reached.
        var kinks = (int)(RayLength / EachEleLightDistance);
        var aside = Muzzle.Right * (RayCurrentWidth / 2 + EleLightOffse);
        EleLightningInstance?.Points = [
            .. Enumerable
                .Range(0, kinks)
                .Select(i => Vector3.Lerp(start, RayCurrentPos, (i + 1f) / kinks) + (i % 2 == 0 ? -aside : aside)),
        ];
    }

    private void DrawRay() => LineRayInstance?.Points = [Muzzle.WorldPosition, RayCurrentPos];

    private void SetWidth(float width)
    {
        // Kept unclamped, so that CutDownRayLine sees it reach 0 or less and shuts the ray; only
        // the ribbon's width stops at 0.
        RayCurrentWidth = width;
        LineRayInstance?.StartWidth = LineRayInstance.EndWidth = MathF.Max(0, width);
    }
}
