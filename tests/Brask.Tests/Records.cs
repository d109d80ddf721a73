namespace Brask.Tests;

/// <summary>Questions to what a session has recorded.</summary>
static class Records
{
    extension(Session game)
    {
        public int Heard(string sound) => game.SoundsPlayed.Count(played => played == sound);

        /// <summary>The parameters of each analytics event of a name, in the order in which they were sent.</summary>
        public List<OrderedDictionary<string, string>> Events(string name) =>
        [
            .. game.Reports.Where(report => (string?)report["event"] == name)
                .Select(report => new OrderedDictionary<string, string>(
                    report["parameters"]!.AsObject().Select(one => KeyValuePair.Create(one.Key, (string)one.Value!)))),
        ];

        /// <summary>The bytes that the next frames allocate.</summary>
        public long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
