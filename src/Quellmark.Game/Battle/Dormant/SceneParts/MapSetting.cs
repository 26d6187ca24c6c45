/*
 * Builds a whole new Atmosphere from the public fields and makes it the current one, rather than
 * changing single values. This happens when the component starts, and with IsEditor set again in
 * each tick, so this class passes on later changes to its fields only while that flag is on.
 */
namespace Quellmark.Game.Battle;

/// <summary>Hands a scene's fog and light to the engine: once, or in every frame while it is being edited.</summary>
public sealed class MapSetting : Component, ITicking
{
    public bool Fog;
    public Color FogColor;
    public Atmosphere.Falloff Fogmode;
    public float FogDensity;
    public float LinearFogStart;
    public float LinearFogEnd;
    public Color AmbientLight;
    public Material? SkyboxMaterial;
    public float HaloStrength;
    public float FlareStrength;
    public float FlareFadeSpeed;
    public bool IsEditor;

    public void Tick()
    {
        if (IsEditor)
            OnStarted();
    }

    protected override void OnStarted() =>
        Atmosphere.Current = new Atmosphere
        {
            HasFog = Fog,
            FogColor = FogColor,
            FogFalloff = Fogmode,
            FogDensity = FogDensity,
            FogStart = LinearFogStart,
            FogEnd = LinearFogEnd,
            AmbientLight = AmbientLight,
            Sky = SkyboxMaterial,
            HaloStrength = HaloStrength,
            FlareStrength = FlareStrength,
            FlareFadeSpeed = FlareFadeSpeed,
        };
}
