/*
 * Checks that GameFunctionConfig.GetDataByID scans datas in order, stores the rows it passes in
 * dataDic and stops at the match: once datas is cleared, id 1 still answers from the cache, while
 * id 3, not reached before, gives null.
 */
using Game.Core;

namespace Game.Tests.Core;

public class GameFunctionConfigTests
{
    [Fact]
    public void LookupRemembersEveryRowPassedAndAnswersLaterFromTheCache()
    {
        var table = new GameFunctionConfig
        {
            datas =
            {
                new GameFunctionData { id = 1, nameKey = "FunctionFit" },
                new GameFunctionData { id = 2, nameKey = "FunctionClerk" },
                new GameFunctionData { id = 3, nameKey = "FunctionWar" },
            },
        };

        Assert.Equal("FunctionClerk", table.GetDataByID(2)!.nameKey);
        Assert.Equal(new[] { 1, 2 }, table.dataDic.Keys);

        table.datas.Clear();
        Assert.Equal("FunctionFit", table.GetDataByID(1)!.nameKey);
        Assert.Null(table.GetDataByID(3));
    }
}
