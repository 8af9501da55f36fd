using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grovemark.Net.Replication;

/// <summary>
/// Walks a row of 32-bit words a property at a time. Each method takes a property's value and returns what it should be
/// now, so that one generated method serves to lay the row out, to write it and to read it.
/// </summary>
public ref struct StateCursor
{
    private readonly Span<int> _words;
    private readonly List<Range>? _layout;
    private readonly bool _isReading;
    private int _position;

    private StateCursor(Span<int> words, bool isReading, List<Range>? layout)
    {
        _words = words;
        _isReading = isReading;
        _layout = layout;
    }

    /// <summary>The words that the cursor has gone over.</summary>
    public readonly ReadOnlySpan<int> Passed => _words[.._position];

    /// <param name="words">The row to fill.</param>
    /// <param name="layout">Receives the words that each property takes, if given.</param>
    public static StateCursor Writing(Span<int> words, List<Range>? layout = null) => new(words, false, layout);

    public static StateCursor Reading(Span<int> words) => new(words, true, null);

    /// <summary>Shortens a text without splitting a character that takes two code units.</summary>
    public static string Cut(string text, int capacity) =>
        text.Length <= capacity ? text : text[..(char.IsHighSurrogate(text[capacity - 1]) ? capacity - 1 : capacity)];

    public bool Value(bool value) => Value(value ? 1 : 0) != 0;

    /// <summary>A number that is not finite arrives as 0, since it would spread to everything computed from it.</summary>
    public float Value(float value) => Finite(Value<float>(value));

    public Vector3 Value(Vector3 value)
    {
        value = Value<Vector3>(value);
        return new Vector3(Finite(value.X), Finite(value.Y), Finite(value.Z));
    }

    public T Value<T>(T value)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(Take(WordsFor(Unsafe.SizeOf<T>())));
        if (_isReading)
        {
            return MemoryMarshal.Read<T>(bytes);
        }

        MemoryMarshal.Write(bytes, in value);
        return value;
    }

    public string Text(string value, int capacity)
    {
        Span<char> letters = stackalloc char[capacity];
        letters.Clear();
        value.CopyTo(letters);
        letters = letters[..List(letters, value.Length)];
        return letters.SequenceEqual(value) ? value : new string(letters);
    }

    /// <summary>Carries all the entries and how many of them are in use as one property, and returns that number.</summary>
    public int List<T>(scoped Span<T> entries, int count)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(entries);
        var words = Take(1 + WordsFor(bytes.Length));
        var stored = MemoryMarshal.AsBytes(words[1..])[..bytes.Length];
        if (_isReading)
        {
            stored.CopyTo(bytes);
            return Math.Clamp(words[0], 0, entries.Length);
        }

        bytes.CopyTo(stored);
        return words[0] = count;
    }

    private static int WordsFor(int bytes) => (bytes + sizeof(int) - 1) / sizeof(int);

    private readonly float Finite(float value) => _isReading && !float.IsFinite(value) ? 0 : value;

    private Span<int> Take(int count)
    {
        if (_position + count > _words.Length)
        {
            throw new InvalidOperationException($"The replicated values take more than {_words.Length} words.");
        }

        var taken = _words.Slice(_position, count);
        _layout?.Add(_position..(_position + count));
        _position += count;
        if (!_isReading)
        {
            taken.Clear();
        }

        return taken;
    }
}
