namespace Quellmark.Engine;

/// <summary>A component with work in every frame.</summary>
public interface ITicking
{
    void Tick();
}

/// <summary>A component with work in every frame, after all ordinary ticks.</summary>
public interface ILateTicking
{
    void LateTick();
}

/// <summary>A component with work for every <see cref="Clock.FixedStep"/> of scaled time.</summary>
public interface IFixedTicking
{
    void FixedTick();
}
