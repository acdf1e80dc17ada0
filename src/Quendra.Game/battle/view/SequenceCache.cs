namespace Quendra.Scripts.Battle;

/// <summary>The sequences of one battle, so that those still playing can be stopped when it is left.</summary>
public sealed class SequenceCache
{
    readonly List<Sequence> _sequences = [];

    public int Count => _sequences.Count;

    public void AddSequence(Sequence? sequence)
    {
        if (sequence is not null) _sequences.Add(sequence);
    }

    /// <summary>Their remaining calls never run.</summary>
    public void KillAll()
    {
        _sequences.ForEach(sequence => sequence.Kill());
        _sequences.Clear();
    }

    /// <summary>Forgets those that have ended.</summary>
    public void Refresh() => _sequences.RemoveAll(sequence => !sequence.IsActive);
}
