/*
 * Builds the hub's data objects piece by piece while a loading screen is up. Init reads the
 * properties just for the side effect, since a first read creates and initialises the object, and
 * yields a progress wait between the steps.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Support.Data;

public sealed partial class DataManager
{
    public GatherData GatherData
    {
        get
        {
            // The field is set before Init runs, so code in Init that reads this property gets the
            // same object instead of starting a second one.
            if (field is null)
                (field = new GatherData()).Init();

            return field;
        }
    }

    /// <summary>Makes the data objects over several frames, and reports the progress for a loading screen.</summary>
    public IEnumerable<Wait> Init()
    {
        _ = (CurrentActivityData, ShopData);
        yield return Report(8);
        _ = PlayerData;
        yield return Report(13);
        _ = SkillData;
        yield return Report(20);
        _ = LevelData;
        yield return Report(25);
        yield return Report(30);
        _ = CurrencyData;
        yield return Report(35);
        yield return Report(38);
        _ = (GatherData, ScoreData);

        static Wait Report(int percent) => Wait.For(CUtils.SetLoadText(percent));
    }
}
