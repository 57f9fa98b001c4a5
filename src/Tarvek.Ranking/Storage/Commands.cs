using System.Data.Common;

namespace Tarvek.Ranking;

internal static class Commands
{
    /// <summary>A command with its values as parameters, never as text in the statement.</summary>
    public static DbCommand Command(this DbConnection connection, string sql, params (string name, object value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
