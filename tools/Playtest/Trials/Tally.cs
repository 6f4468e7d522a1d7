namespace Tamsolt.Playtest;

/// <summary>How often trials got to each thing, under headings. It shows whether a run that held has proved anything.</summary>
public sealed class Tally
{
    public SortedDictionary<string, SortedDictionary<string, int>> Counts { get; init; } = [];

    public void Add(string heading, string what, int count = 1)
    {
        Counts.TryAdd(heading, []);
        Counts[heading][what] = Counts[heading].GetValueOrDefault(what) + count;
    }

    public void Add(Tally other)
    {
        foreach (var (heading, counts) in other.Counts)
        {
            foreach (var (what, count) in counts)
                Add(heading, what, count);
        }
    }

    public IReadOnlyDictionary<string, int> Under(string heading) => Counts.GetValueOrDefault(heading) ?? [];

    public IEnumerable<string> Lines() =>
        Counts.Select(group => $"{group.Key}: {string.Join(", ", group.Value.Select(each => $"{each.Key} {each.Value}"))}");
}
