namespace Zorvel;

/// <summary>A save record with numbers that an edited or damaged file could put out of range.</summary>
public interface ISaveRecord
{
    /// <summary>Called once the record has been read, before anyone uses it.</summary>
    void Repair();
}
