namespace Cafe;

/// <summary>Holds a cup until it is handed over or thrown away.</summary>
public interface ICupHolder
{
    void Release(Cup cup);
}
