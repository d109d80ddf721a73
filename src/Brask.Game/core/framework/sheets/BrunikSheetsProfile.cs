using System.Collections;

namespace BrunikSheets;

/// <summary>The list of sheets to import.</summary>
public sealed class BrunikSheetsProfile : DataAsset, IReadOnlyCollection<BrunikSheetsProfile.Profile>
{
    [Stored] readonly List<Profile> m_profiles = [];
    [Stored] int m_nextProfileIndex;

    public int Count => m_profiles.Count;

    public Profile this[int index] => (uint)index < Count ? m_profiles[index] : throw new IndexOutOfRangeException();

    /// <summary>Names the profile with a number that none has had before.</summary>
    public void AddNewProfile() => m_profiles.Add(new() { ProfileName = $"Profile{m_nextProfileIndex++}" });

    public void RemoveProfile(int index) => m_profiles.RemoveAt(index);

    public IEnumerator<Profile> GetEnumerator() => m_profiles.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>One worksheet and the asset that it fills.</summary>
    public sealed class Profile
    {
        public string ProfileName = "";
        public string SheetID = "";
        public string WorksheetName = "Sheet1";
        public string AssetType = "None";
        public string AssetDirectory = "Assets/Data";
        public string AssetName = "";
    }
}
