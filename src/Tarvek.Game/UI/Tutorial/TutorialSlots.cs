/*
 * Gives Master a Tutorial property with no field behind it: reads and writes go to
 * Master.Services.
 */
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>Registry slot of the lessons.</summary>
public static class TutorialSlots
{
    extension(Master)
    {
        public static TutorialController? Tutorial { get => Master.Services.Get<TutorialController>(); set => Master.Services.Set(value); }
    }
}
