// What all shaders know of the picture being drawn. SceneBlock.cs has the same layout.

const int LAMPS = 3;
const int SPOTS = 4;

struct Lamp
{
    vec4 toLight;
    vec4 colour;
};

struct Spot
{
    vec4 position;      // w: one over the squared range
    vec4 direction;     // w: the cosine of half the cone
    vec4 colour;
};

layout(std140) uniform Scene
{
    mat4 viewProjection;
    vec4 eye;           // w: how many spots are lit
    vec4 fog;           // a: the density
    vec4 skyLight;      // w: the strength of highlights
    vec4 groundLight;
    vec4 lightmapArea;  // uv = position.xz * xy + zw
    vec4 shadow;        // x, y: lowest height and span of heights; z: one over the edge's width; w: metres to look along the normal
    Lamp baked;
    Lamp lamps[LAMPS];  // the brightest first: it stands for the sun
    Spot spots[SPOTS];
};
