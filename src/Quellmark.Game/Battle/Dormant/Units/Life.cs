namespace Quellmark.Game.Battle;

/// <summary>Something that has a state of life.</summary>
public interface Life
{
    void setLifeState(ELifeState state);

    ELifeState getLifeState();
}
