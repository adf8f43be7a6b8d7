namespace Korvane.Handmade1;

/// <summary>
/// A tree of named counters, the model of number badges: a change of a note reaches each of its parents, and theirs,
/// by the amount asked for. No count goes below 0. Nothing is saved or drawn here; a badge listens to its note.
/// </summary>
public sealed class NumberNotification
{
    public readonly List<Note> listNotes = [];

    /// <summary>One counter, known by its name, counted also by the notes named as its parents.</summary>
    public sealed class Note
    {
        public Action? OnValueChange;
        public string nameNote = "";
        public float currentValue;
        public List<string> parentNamesList = [];

        public float CurrentValue
        {
            get => currentValue;
            set
            {
                currentValue = Math.Max(0, value);
                OnValueChange?.Invoke();
            }
        }
    }

    /// <summary>False when the tree holds a note of that name already.</summary>
    public bool AddNote(Note note)
    {
        if (Find(note.nameNote) is not null) return false;
        listNotes.Add(note);
        return true;
    }

    public float GetChildValue(string nameNote) => Find(nameNote)?.currentValue ?? 0;

    public bool ChangeNoteValue(string nameNote, float deltaValue)
    {
        if (Find(nameNote) is not { } note) return false;
        Apply(note, note.currentValue + deltaValue, deltaValue);
        return true;
    }

    public bool SetNoteValue(string nameNote, float value) => Find(nameNote) is { } note && SetNoteValue(note, value);

    public bool SetNoteValue(Note note, float value)
    {
        if (!listNotes.Contains(note)) return false;
        Apply(note, value, value - note.currentValue);
        return true;
    }

    public bool ResetNoteValue(string nameNote) => Find(nameNote) is { } note && ResetNoteValue(note);

    public bool ResetNoteValue(Note note)
    {
        if (!listNotes.Contains(note)) return false;
        Apply(note, 0, -note.currentValue);
        return true;
    }

    /// <summary>Takes a note out, and its count out of its parents.</summary>
    public bool RemoveNote(string nameNote)
    {
        if (Find(nameNote) is not { } note) return false;
        note.OnValueChange = null;
        ResetNoteValue(nameNote);
        note.parentNamesList.Clear();
        listNotes.Remove(note);
        return true;
    }

    /// <summary>Takes out every note that <paramref name="note"/> counts; their counts stay in it.</summary>
    public void RemoveAllChildrenOfNote(Note note) => listNotes.RemoveAll(child => child.parentNamesList.Contains(note.nameNote));

    public void ClearAllNote() => listNotes.Clear();

    Note? Find(string nameNote) => listNotes.Find(note => note.nameNote == nameNote);

    // The parents get the amount asked for, not what the note's own floor at 0 left of it.
    void Apply(Note note, float value, float deltaValue)
    {
        note.CurrentValue = value;
        foreach (var parentName in note.parentNamesList) ChangeNoteValue(parentName, deltaValue);
    }
}
