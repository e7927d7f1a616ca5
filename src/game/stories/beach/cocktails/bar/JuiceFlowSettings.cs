using Stories.Childrens.Field.Juice;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>The stream's size for each kind of cup, by the name of the cup's object.</summary>
public sealed class JuiceFlowSettings
{
    public required List<JuiceFlowToCup> juiceFlowSettingsVos;

    public JuiceFlowSettingsVo GetJuiceFlowSettings(Cup cup)
    {
        var found = juiceFlowSettingsVos.Find(entry => entry.cup == cup.Node.Name);
        if (found is not null)
            return found.juiceFlowSettingsVo;
        Log.Warning("JuiceFlowSettings not found");
        return juiceFlowSettingsVos[0].juiceFlowSettingsVo;
    }
}

/// <param name="cup">The name of a kind of cup.</param>
public sealed record JuiceFlowToCup(string cup, JuiceFlowSettingsVo juiceFlowSettingsVo);
