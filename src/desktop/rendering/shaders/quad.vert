layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;

uniform mat4 model;     // all the way to clip space
uniform float cover;

out vec4 shade;
out vec2 texel;

void main()
{
    gl_Position = model * vec4(position, 1.0);
    shade = vec4(colour.rgb * colour.a, colour.a * cover);
    texel = uv;
}
