in vec4 shade;
in vec2 texel;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = shade * texture(picture, texel);
#else
    pixel = shade;
#endif
}
